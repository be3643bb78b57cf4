using Rivetmoor.Battle;
using Rivetmoor.Content.Places;
using Rivetmoor.Content.Tanks;
using Rivetmoor.Engine.Paths;
using Rivetmoor.Engine.Physics;
using Rivetmoor.Engine.Rendering;
using Rivetmoor.PerformanceController;

namespace Rivetmoor.Content.Battle;

/// <summary>The proving ground on which the duel is fought.</summary>
public static class BattleScene
{
    public const string Name = "Battle";

    /// <summary>Long enough for the two tanks to be modelled behind the loading screen.</summary>
    private const float SettleSeconds = 0.25f;

    private const string Routes = "Battle/Navigation mesh";
    private const float TankMass = 20_000f;

    public static void AddTo(AssetCatalog catalog)
    {
        catalog.Add(Name, () => new SceneDefinition(Build) { Preload = [PlaceContent.Battlefield, Routes] });
        catalog.Add(Routes, () => FieldPhysics.NavigationMesh);
        BattleTank.AddTo(catalog);
        BattlePopups.AddTo(catalog);
    }

    private static Node Build()
    {
        var manager = new BattleManager
        {
            mainCamera = new Camera { Near = 0.3f, Far = 340f },
            player = new BattleTankPlayer { damageRange = (4, 6), Enabled = false },
            enemy = Enemy(),
            tanksForEnemy =
            [
                .. TankDesigns.All.Where(design => !design.Body.HasCasemate)
                    .Select(design => new SmartAssetReference(design.BattleAsset)),
            ],
        };
        var player = Tank("Player tank", ProvingGround.PlayerSpawn, manager.player, acceleration: 11.5f, turnSpeed: 58f);

        // The enemy turns its hull for every shot and back again, so a slow one would hardly leave the spot.
        var enemy = Tank("Enemy tank", ProvingGround.EnemySpawn, manager.enemy, acceleration: 9.5f, turnSpeed: 85f);
        var camera = new Node("Camera").With(manager.mainCamera).With(new CameraRenderTextureSetter())
            .With(new ChaseCamera(manager.mainCamera, manager.player.tank));
        return new Node(
            Name,
            Assets.Load<Template>(PlaceContent.Battlefield).Instantiate(),
            FieldPhysics.Build(),
            player.With(new EngineNote(manager.player.tank)),
            enemy,
            camera,
            BattleDisplay.Build(manager))
            .With(manager)
            .With(new LoadSignal { delay = SettleSeconds });
    }

    private static BattleTankEnemy Enemy() => new()
    {
        waypoints = [.. ProvingGround.Waypoints],
        navigationMesh = Assets.Load<NavigationMesh>(Routes),

        // It does not look whether its line of fire is clear, and from further off it would mostly shell the ruins.
        attackRange = 34f,
        attackRangeTriggered = 42f,

        // High at arm's length, where a tall tank's gun cannot dip far enough, and again far off, to clear sandbags.
        aimHeight = new Curve((5f, 1.9f), (12f, 1.3f), (30f, 1.3f), (42f, 1.5f)),
        parametersWin = EnemyCrews.Table(),
        Enabled = false,
    };

    private static Node Tank(string name, SpawnPose spawn, Component crew, float acceleration, float turnSpeed)
    {
        var tank = new BattleTankController
        {
            forwardForce = TankMass * acceleration,
            backwardForce = TankMass * acceleration * 0.75f,
            rotateVelocity = turnSpeed,
            projectilePrefab = Shells.Shell,
            visualAnchor = new Node("Visual anchor"),
            Enabled = false,
        };
        tank.visualAnchor.AddChild(TankPlumes.Build(tank));
        return new Node(name, tank.visualAnchor) { LocalPosition = spawn.Position, LocalRotation = spawn.Rotation }
            .With(new GroundBody { Mass = TankMass, SideDrag = 9f, Friction = 3f, Drawn = tank.visualAnchor })
            .With(crew)
            .With(tank);
    }
}
