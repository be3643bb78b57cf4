/*
 * Runs the grinding stage. SetUpRust, called when a tank is placed, derives the hull's rust from
 * part durability, decides whether grinding is needed and thins the splashes to a random few.
 * ToggleRustRemoval then hooks two callbacks to each splash: strokes lead to OnRemovingRust, which
 * mends the hull in proportion, and onUnrustReady leads to StartNextSplash, which goes on to
 * FinishRustStage once no splash has rust left.
 */
namespace Rivetmoor;

public sealed partial class WorkshopManager
{
    private const float NegligibleRust = 0.1f;
    private const int SplashesOfLightRust = 2;
    private const int MostSplashes = 6;

    public GrinderController grinderController = null!;
    public IReadOnlyList<Material> rustSplashVariants = [];
    public Action? onRustRemoved;

    /// <summary>
    /// Rust of each hull piece when the tank was placed. MendHull scales from these values, not
    /// from the current level, so repeated calls do not compound.
    /// </summary>
    private Dictionary<RustRemoval, float> _startRustValues = [];

    public void ToggleRustRemoval()
    {
        if (_spawnedTank is not { } tank)
        {
            return;
        }

        if (State == WorkshopState.RustRemoval)
        {
            ReleaseSplashes(tank);
            State = WorkshopState.Preview;
        }
        else if (State == WorkshopState.Preview && !stateView.rustRemoved.Value)
        {
            State = WorkshopState.RustRemoval;
            stateView.progress.Value = 0f;
            TransitCamera(bodyRustCameraTransition);
            foreach (var splash in tank.rustSplashes)
            {
                splash.SetGrinderController(grinderController);
                splash.onRemovingRust = () => OnRemovingRust(tank);
                splash.onUnrustReady = () => StartNextSplash(tank);
            }

            StartNextSplash(tank);
        }
    }

    private static int DrawSplashCount(float meanRust, int places)
    {
        // A mean of 0.5 over 10 places gives 5, so the draw gets the bounds 5 / 2 = 2 and 5 + 1 =
        // 6. The clamp keeps the lower bound at 1 or more, so a rusty tank is not given a count of
        // zero.
        int most = Math.Clamp(Maths.Nearest(meanRust * places), SplashesOfLightRust, MostSplashes);
        return Rng.Range(most / 2, most + 1);
    }

    private void SetUpRust(TankController tank)
    {
        foreach (var hull in tank.rustRemovals)
        {
            // An empty slot counts as durability 1, hence no rust.
            hull.SetRustLevel(1f - (hull.targetPartController.partModel.Value?.durability.Value ?? 1f));
        }

        _startRustValues = tank.rustRemovals.ToDictionary(hull => hull, hull => hull.GetRustLevel());
        bool isClean = _startRustValues.Values.Sum() <= NegligibleRust;
        stateView.rustRemoved.Value = isClean;
        if (isClean)
        {
            // There will be no splash to grind, and a hull that stays the least bit worn is worth nothing.
            MendHull(1f);
        }

        var splashes = tank.rustSplashes;
        // Average throws on an empty sequence, but a tank without hull pieces sums to 0 and is
        // clean, so it never gets that far.
        int count = isClean ? 0 : DrawSplashCount(_startRustValues.Values.Average(), splashes.Count);
        while (splashes.Count > count)
        {
            // This is the tank's own list, so later passes over it no longer meet the surplus
            // splashes.
            var surplus = Rng.Pick(splashes);
            splashes.Remove(surplus);
            surplus.Node.Destroy();
        }

        foreach (var splash in splashes)
        {
            splash.EnsureInitialized();
            splash.SetMaterialVariant(Rng.Pick(rustSplashVariants));
            splash.SetRustLevel(1f);
        }

        ShowProgress(splashes);
    }

    private void OnRemovingRust(TankController tank)
    {
        ShowProgress(tank.rustSplashes);
        // ShowProgress has to come first, as it writes this share. The share moves by whole
        // splashes: with one of four clean, a hull piece that began at 0.8 drops to 0.6.
        MendHull(stateView.progress.Value);
    }

    private void ShowProgress(List<TankRustSplash> splashes)
    {
        var (left, ground) = (0, 0f);
        foreach (var splash in splashes)
        {
            left += splash.GetRustLevel() > 0f ? 1 : 0;
            ground += splash.Progress;
        }

        // Keeps a tank with no splashes from dividing by zero; its progress then shows 0.
        float count = Math.Max(1, splashes.Count);
        stateView.splashesLeft.Value = left;
        stateView.progress.Value = (splashes.Count - left) / count;
        stateView.strokeProgress.Value = ground / count;
    }

    private void MendHull(float share)
    {
        foreach (var (hull, startLevel) in _startRustValues)
        {
            hull.SetRustLevel(Maths.Lerp(startLevel, 0f, share));
        }
    }

    private void StartNextSplash(TankController tank)
    {
        tank.rustSplashes.Find(splash => splash.UnrustActive)?.StopUnrust();
        // Searching by rust level, not by a stored index, lets a resumed session pass over clean
        // splashes.
        if (tank.rustSplashes.Find(splash => splash.GetRustLevel() > 0f) is { } next)
        {
            next.StartUnrust();
        }
        else
        {
            FinishRustStage(tank);
        }
    }

    private void FinishRustStage(TankController tank)
    {
        Log.Info("RustStageFinished");
        ReleaseSplashes(tank);
        tank.rustSplashes.ForEach(splash => splash.FadeOut());
        MendHull(1f);
        stateView.rustRemoved.Value = true;
        State = WorkshopState.Preview;
        Log.Guard(onRustRemoved);
        ProgressService.Notify(ProgressType.UnrustedTanks, 1, tank.data);
        RefreshCondition();
        // TogglePaintingMode ignores RustRemoval, so Preview has to be set before this call comes
        // due.
        NextFrame(TogglePaintingMode);
    }

    /// <summary>Puts the grinder away and gives the camera back to the player.</summary>
    private void ReleaseSplashes(TankController tank)
    {
        foreach (var splash in tank.rustSplashes)
        {
            splash.StopUnrust();
            (splash.onRemovingRust, splash.onUnrustReady) = (null, null);
        }

        CameraTransitionManager.CurrentInstance?.OverrideClear();
        TransitCamera(mainCameraTransition);
    }
}
