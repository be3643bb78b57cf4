using Rivetmoor.Engine.Paths;

namespace Rivetmoor.Battle;

/// <summary>The enemy's crew. It patrols between waypoints, and stops to aim and fire when the player is in range.</summary>
public sealed partial class BattleTankEnemy : Component
{
    private const int FarWaypointsSkipped = 2;
    private const float MeshSearchRadius = 3f;
    private const float ArrivalDistance = 2f;

    public List<Vector3> waypoints = [];
    public NavigationMesh navigationMesh = null!;
    public float attackRange = 10f;

    /// <summary>The range once the tank has been hit.</summary>
    public float attackRangeTriggered = 10f;

    public List<ParametersWin> parametersWin = [];

    private Queue<Vector3> _currentPath = [];
    private bool _isAttacking;
    private bool _isShooting;
    private bool _isTriggered;
    private double _nextAttackTime;
    private Vector3? _lastPlayerPosition;
    private IDisposable? _pendingShot;

    public BattleTankController tank => field ??= Node.Get<BattleTankController>();

    /// <summary>The tuning for the number of battles won; beyond the table, the last.</summary>
    public BattleAIParameters parameters
    {
        get
        {
            int wins = Player.Instance.HasModel ? Player.Instance.Model.battlesWon.Value : 0;
            return (parametersWin.Find(row => row.InRange(wins)) ?? parametersWin[^1]).parameters;
        }
    }

    public float shootCooldown => parameters.shootCooldown;

    public float attachCheckInterval => parameters.attachCheckInterval;

    public (float Min, float Max) shootDelay => parameters.shootDelay;

    /// <summary>It has stopped to take a shot.</summary>
    public bool IsAttacking => _isAttacking;

    private static BattleTankPlayer? player => BattleManager.CurrentInstance?.player;

    private bool IsReloading => Time.Now < _nextAttackTime;

    public void CheckAttack()
    {
        if (!_isShooting)
        {
            _lastPlayerPosition = player?.tank.GetAimTarget();
        }

        _isAttacking |= !IsReloading && _lastPlayerPosition is { } target && DistanceTo(target) < GetAttackRange();
    }

    public float GetAttackRange() => _isTriggered ? attackRangeTriggered : attackRange;

    /// <summary>Sets off for another waypoint. When there is no way to it, the old path stays.</summary>
    public void NewWaypoint()
    {
        int skipped = waypoints.Count > FarWaypointsSkipped ? FarWaypointsSkipped : 0;
        List<Vector3> choices = [.. waypoints.OrderByDescending(DistanceTo).Skip(skipped)];
        if (choices.Count > 0
            && navigationMesh.NearestPoint(Rng.Pick(choices), MeshSearchRadius) is { } to
            && navigationMesh.NearestPoint(Node.Position, MeshSearchRadius) is { } from
            && navigationMesh.FindPath(from, to) is { Status: not PathStatus.Invalid } path)
        {
            _currentPath = new(path.Corners);
        }
    }

    protected override void OnCreate() => tank.onTakeDamage += OnTakeDamage;

    /// <summary>Every start and every continue gives the player a whole cooldown of peace.</summary>
    protected override void OnEnable() => EndAttack();

    protected override void OnStart() => Every(attachCheckInterval, CheckAttack);

    protected override void OnPhysicsStep()
    {
        if (_isAttacking)
        {
            Attack();
        }
        else
        {
            Patrol();
        }
    }

    protected override void OnDisable() => _pendingShot?.Dispose();

    private float DistanceTo(Vector3 point) => Vector3.Distance(Node.Position, point);

    private void OnTakeDamage()
    {
        _isTriggered = true;
        CheckAttack();
    }

    private void Patrol()
    {
        if (_currentPath.Count == 0)
        {
            NewWaypoint();
        }

        Vector3? next = _currentPath.Count > 0 ? _currentPath.Peek() : null;
        MoveToTarget(next);
        if (next is { } corner && DistanceTo(corner) < ArrivalDistance)
        {
            _currentPath.Dequeue();
        }

        if (IsReloading)
        {
            AimTarget(_lastPlayerPosition, rotateSelf: false);
        }
        else
        {
            ReCenterTurret();
        }
    }

    private void Attack()
    {
        if (AimTarget(_lastPlayerPosition, rotateSelf: true) && !_isShooting)
        {
            _isShooting = true;
            _pendingShot = After(Rng.Range(shootDelay.Min, shootDelay.Max), DelayedShoot);
        }
    }

    private void DelayedShoot()
    {
        tank.Shoot()?.SetDamageRange(parameters.damage);
        EndAttack();
        NewWaypoint();
    }

    private void EndAttack() =>
        (_isAttacking, _isShooting, _nextAttackTime) = (false, false, Time.Now + shootCooldown);

    /// <summary>The tuning for players whose number of wins lies in a range, both ends included.</summary>
    public sealed record ParametersWin((int Min, int Max) wins, BattleAIParameters parameters)
    {
        public bool InRange(int count) => count >= wins.Min && count <= wins.Max;
    }
}
