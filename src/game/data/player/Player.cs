using Rivetmoor.DataStorage;

namespace Rivetmoor;

/// <summary>The view over the player record: it loads and saves it, and offers the values derived from it.</summary>
public sealed partial class Player : SingletonView<Player, Data.Player>
{
    private const int PremiumChainLevel = 5;
    private const int TutorialEndLevel = 10;

    public string dataIdentifier = "Player";
    public IDataStorage DataStorage = new CloudDataStorage();

    /// <summary>The cloud store writes the record only once this is set.</summary>
    public bool flushSave;

    /// <summary>Raised when the loaded or new record is in place.</summary>
    public Action? afterPlayerLoaded;

    private readonly Property<Data.Player?> _record = new();
    private bool _hasLoaded;

    /// <summary>The signed-in user's id. Without one nothing could be saved, so the game is asked to quit.</summary>
    public string? playerIdentifier
    {
        get
        {
            var user = AuthorizationService.Instance.CurrentUser;
            if (user is null)
            {
                Host.Current.RequestQuit();
            }

            return user?.UserId;
        }
    }

    /// <summary>The record once there is one, and each that replaces it at a reset: where a watch of it starts.</summary>
    public Observable<Data.Player> Records => _record.WhereNotNull();

    /// <summary>The first chain of the tutorial cannot be resumed, so a record left in it starts over.</summary>
    public static bool IsResumable(TutorialStatus status) =>
        status is not (TutorialStatus.None or TutorialStatus.FirstTankSold or TutorialStatus.InitialChainStarted);

    /// <summary>One value of the record, whichever record that is: <c>Follow(record => record.cash)</c>.</summary>
    public Observable<T> Follow<T>(Func<Data.Player, Observable<T>> select) => Records.Select(select).Switch();

    public override void Bind(Data.Player? model)
    {
        base.Bind(model);
        _record.Value = model;
    }

    public void Load() =>
        DataStorage.Provide(dataIdentifier, loaded => AfterCloudLoad(loaded as Data.Player), Data.Player.CreateNew());

    public void Save()
    {
        flushSave = true;
        if (HasModel)
        {
            DataStorage.Store(dataIdentifier, Model);
        }
    }

    /// <summary>Starts the player over with a new record, and saves it over the old one.</summary>
    public void ResetRecord()
    {
        Model = Data.Player.CreateNew();
        Save();
    }

    protected override void OnFocusChanged(bool focused)
    {
        if (!focused)
        {
            Save();
            NotificationService.Instance.Reschedule();
        }
    }

    protected override void OnQuit()
    {
        if (_hasLoaded)
        {
            Save();
        }
    }

    private void AfterCloudLoad(Data.Player? loaded)
    {
        _hasLoaded = true;
        if (loaded is not null && IsResumable(loaded.tutorialStatus.Value))
        {
            loaded.PadAdCounters();

            // An assignment that the game no longer has leaves its entry empty.
            loaded.dailyMissions.RemoveAll(mission => mission.assigment.Value is null);
            Model = loaded;
            MigrateTutorialStatus();
        }
        else
        {
            ResetRecord();
        }

        if (HasNoAdsOrVipOrStarterPack)
        {
            AdsManager.Instance.HideBanner(force: true);
        }

        Log.Guard(afterPlayerLoaded);
    }

    private void MigrateTutorialStatus()
    {
        if (Model.tutorialStatus.Value == TutorialStatus.FinishedOld)
        {
            Model.tutorialStatus.Value = Level.Value switch
            {
                < PremiumChainLevel => TutorialStatus.InitialChainDone,
                < TutorialEndLevel => TutorialStatus.PremiumChainDone,
                _ => TutorialStatus.Finished,
            };
        }
    }
}
