/*
 * Describes the start scene as a tree of nodes, one for each singleton, each wrapped by Holding
 * and named after its type. The Initializer gets the names of the scenes to work with, and
 * LoadingScreen.Build gets three of them again for the LoadManager. A new service goes in as
 * another Holding line, placed after those it needs at its start.
 */
using Rivetmoor.Content.Battle;
using Rivetmoor.Content.Sounds;
using Rivetmoor.Content.UI;
using Rivetmoor.Content.Workshop;
using Rivetmoor.PerformanceController;

namespace Rivetmoor.Content.Shell;

/// <summary>The scene that brings the singletons, which outlive it. The services start in the order they stand here.</summary>
public static class MainScene
{
    public const string Name = "Main";

    /// <summary>
    /// The tree is built by a function, so reading this property creates no service; they are made
    /// when the definition is run. Arguments are evaluated from top to bottom, so the constructors
    /// run in the listed order too. The three names given to LoadingScreen.Build become the
    /// manager's numberedScenes, in that order, so keep it when adding a scene.
    /// </summary>
    public static SceneDefinition Definition { get; } = new(() => new Node(
        Name,
        Holding(new TranslationManager()),
        Holding(new Initializer
        {
            workshopScene = WorkshopScene.Name,
            renovationScene = RenovationScene.Name,
            battleScene = BattleScene.Name,
            uiScene = InterfaceScene.Name,
        }),
        LoadingScreen.Build(WorkshopScene.Name, RenovationScene.Name, BattleScene.Name),
        ShellPopups.Toast(),
        Holding(new PerformanceService()),
        Holding(new FrameRateManager()),
        Holding(new TimeService()),
        Holding(new AuthorizationService()),
        SoundContent.Service(),
        Holding(new ProgressService()),
        Holding(new CardManager()),
        Holding(new InventoryManager()),
        Holding(new DayService()),
        Holding(new MonthlyCardService()),
        Holding(new DailyAssignmentsService()),
        Holding(new MissionService()),
        Holding(new RankingService()),
        Holding(new LevelUpService()),
        Holding(new ScoutingService()),
        Holding(new BlackMarketService()),
        Holding(new PremiumCratesService()),
        Holding(new AdsService()),
        Holding(new InterstitialService()),
        Holding(new NotificationService
        {
            msgTankDelivered = new("Notification.TANK_DELIVERED"),
            msgOffline1 = new("Notification.OFFLINE_1"),
            msgOffline7 = new("Notification.OFFLINE_7"),
            msgOffline14 = new("Notification.OFFLINE_14"),
        })));

    /// <summary>Each singleton needs a node of its own, which it takes along when the scene goes.</summary>
    private static Node Holding(Component singleton) => new Node(singleton.GetType().Name).With(singleton);
}
