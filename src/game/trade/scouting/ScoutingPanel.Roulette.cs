/*
 * Plays out a win that ProcessBuy has already settled. AnimateWon schedules the passing lights,
 * the reveal and the end, all measured from the same start. Back key and navigation bar stay
 * locked until AfterAnimation, which releases them and leads to the garage.
 */
using Rivetmoor.UI.Garage;

namespace Rivetmoor.UI.Scouting;

public sealed partial class ScoutingPanel
{
    private const float HighlightSeconds = 0.6f;
    private const float StepSeconds = 0.35f;
    private const float WonExtraSeconds = 0.2f;
    private const float AdmireSeconds = 2f;
    private const int Laps = 3;

    /// <summary>Runs a light round the cards until it stops on the winner, or goes straight there.</summary>
    public void AnimateWon(ScoutingTankItem wonItem, bool fast)
    {
        BackKey.Disable();
        GameEvents.Send("Lock NavBar");

        int winner = _tankViews.FindIndex(card => card.Model == wonItem);
        // Three laps plus the winner's index: for index 1 that is ten passes, the last on card 0,
        // so the reveal at 3.5 seconds falls on the next card. The fast way reveals without any
        // passes.
        int passes = fast ? 0 : (Laps * Candidates) + winner;
        for (int step = 0; step < passes; step++)
        {
            var card = _tankViews[step % Candidates];
            After(step * StepSeconds, () => card.AnimateHighlight(HighlightSeconds));
        }

        After(passes * StepSeconds, () => Reveal(_tankViews[winner]));
        After(((passes + 1) * StepSeconds) + WonExtraSeconds + AdmireSeconds, AfterAnimation);
    }

    public void AfterAnimation()
    {
        BackKey.Enable();
        GameEvents.Send("Unlock NavBar");
        NextFrame(() => GarageOpener.ShowTank(CurrentItem?.assignedTank.Get()));
    }

    private void Reveal(ScoutingTankItemView winner)
    {
        scoutingView.isDecided.Value = true;
        winner.AnimateWon(HighlightSeconds + WonExtraSeconds);
        foreach (var loser in _tankViews.Where(card => card != winner))
        {
            loser.AnimateLost(HighlightSeconds);
        }
    }
}
