using Rivetmoor.Tutorial;

namespace Rivetmoor;

/// <summary>The way out of the renovation scene.</summary>
public sealed class RenovationGarageButton : Component
{
    public static void BackToWorkshop()
    {
        // The last part may still be sliding in, and its repair must be counted before the scene goes.
        RenovationManager.CurrentInstance?.UpdateStateViewPartCounts();
        AdsManager.Instance.ShowInterstitial(static _ => Initializer.Instance.LoadWorkshop());
    }

    public void OnClick_BackToWorkshop()
    {
        if (Player.Instance.InTutorialChain)
        {
            TutorialManager.CurrentInstance?.ShowReminderStage();
        }
        else
        {
            DoBackToWorkshop();
        }
    }

    public void DoBackToWorkshop() => BackToWorkshop();
}
