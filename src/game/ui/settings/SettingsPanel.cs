/*
 * Ties the settings controls to the services that hold the values: quality in PerformanceService,
 * language in TranslationManager. A choice is written to the service, and the service's stream
 * calls a Show method that redraws the controls, so the display also follows changes made
 * elsewhere. The quality subscriptions are made once at start, while the language one is renewed
 * at each enabling. Other buttons open links or popups.
 */
using Rivetmoor.PerformanceController;

namespace Rivetmoor.UI;

/// <summary>Language, picture quality, consent, the links, and starting over.</summary>
public sealed class SettingsPanel : Component
{
    private const float LockedAlpha = 0.5f;
    private const float OtherLanguageAlpha = 0.25f;

    /// <summary>In the order of <see cref="QualitySettings"/>.</summary>
    public Toggle[] qualityToggles = [];
    public Group qualityTogglesGroup = null!;
    public Toggle autoQualityToggle = null!;
    public Node nicknameGroup = null!;
    public TextField nicknameField = null!;
    public Button nicknameOkButton = null!;
    public Label nicknameInfoLabel = null!;
    public List<LanguageButton> langaugebuttons = [];

    private static Settings Addresses => Host.Current.Get<Settings>();

    public static void OpenPolicy() => Links.Open(Addresses.PrivacyPolicy);

    /// <summary>
    /// The number must be that of a QualitySettings value; the cast does not check it.
    /// </summary>
    public void SetQuality(int level) => PerformanceService.Instance.QualityLevel.Value = (QualitySettings)level;

    public void SetAutoQuality(bool automatic) => PerformanceService.Instance.AutoQualityLevel.Value = automatic;

    public void Policy() => PrivacyPolicyPopup.Open();

    public void Credits() => Links.Open(Addresses.HomePage);

    public void Support() => Links.Open(Addresses.SupportMail);

    /// <summary>
    /// Goes straight to the invite, without the popup that CommunityLinkButton.OnClick queues
    /// first.
    /// </summary>
    public void OnClickDiscord() => CommunityLinkButton.OpenDiscord();

    public void OnClickResetSave() => Popups.Get("Reset Save").SetButtonCallbacks(ResetSave).Queue();

    /// <summary>Accounts have no nicknames, so the group that would set one stays hidden.</summary>
    public void ChangeNickname() { }

    protected override void OnStart()
    {
        var performance = PerformanceService.Instance;
        performance.QualityLevel.Subscribe(ShowQuality).AddTo(this);
        performance.AutoQualityLevel.Subscribe(ShowAutoQuality).AddTo(this);
        langaugebuttons.ForEach(language => language.button.Clicked += () => ChooseLanguage(language.key));
        nicknameOkButton.Clicked += ChangeNickname;
    }

    protected override void OnEnable()
    {
        AdsManager.LoadAds();
        TranslationManager.Instance.languageInUse.Subscribe(ShowLanguage).UntilDisabled(this);
    }

    protected override void OnDisable() => nicknameInfoLabel.Text = "";

    private static void ResetSave()
    {
        // The record is already reset when the second popup is queued; that popup's button only
        // requests the quit.
        Player.Instance.ResetRecord();
        Popups.Get("Reseted Save").SetButtonCallbacks(Host.Current.RequestQuit).Queue();
    }

    private static void ChooseLanguage(string code)
    {
        if (code != TranslationManager.Instance.languageInUse.Value)
        {
            TranslationManager.Instance.ChangeLangauge(code);
        }
    }

    /// <summary>
    /// A null code matches no key, so all the buttons are dimmed.
    /// </summary>
    private void ShowLanguage(string? code) =>
        langaugebuttons.ForEach(language => language.canvasGroup.Alpha = language.key == code ? 1f : OtherLanguageAlpha);

    private void ShowQuality(QualitySettings level)
    {
        foreach (var (index, toggle) in qualityToggles.Index())
        {
            // A level numbered 1 turns on toggle 1 and turns off the rest. The silent set keeps
            // showing a level from counting as choosing one.
            toggle.SetSilently(index == (int)level);
        }
    }

    /// <summary>
    /// Under automatic quality the level toggles are dimmed and locked, but ShowQuality still moves
    /// them as the level changes.
    /// </summary>
    private void ShowAutoQuality(bool automatic)
    {
        autoQualityToggle.SetSilently(automatic);
        (qualityTogglesGroup.Interactable, qualityTogglesGroup.Alpha) = (!automatic, automatic ? LockedAlpha : 1f);
    }

    /// <param name="key">A language code such as "en-US".</param>
    public sealed record LanguageButton(string key, Button button, Group canvasGroup);
}
