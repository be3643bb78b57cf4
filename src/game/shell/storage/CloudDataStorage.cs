namespace Rivetmoor.DataStorage;

/// <summary>Keeps documents in the back end, under the signed-in user. A damaged one is put aside, never written over.</summary>
public sealed class CloudDataStorage : IDataStorage
{
    private const float RetrySeconds = 3f;

    private static readonly PerHost<RecordDamage> _damage = new();

    /// <summary>What this run found when it read the record, for the player to be told.</summary>
    public static RecordDamage Damage => _damage.Value;

    private static IRecordStore Records => Host.Current.Get<IRecordStore>();

    public bool Store(string id, Model? data)
    {
        var player = Player.Instance;
        if (data is null || (id == player.dataIdentifier && !player.flushSave) || KeyOf(id) is not { } key)
        {
            return false;
        }

        var document = data.Serialize();
        Records.Write(key, () => SaveDocument.ToJson(document), static written =>
        {
            if (!written.Succeeded)
            {
                Log.Error($"Error while saving data: {written.Error} {written.Status}");
                NoticeToast.Tell("Save.WRITE_FAILED");
            }
        });
        return true;
    }

    public void Provide(string id, Action<Model?>? onComplete, Model defaultModel)
    {
        if (KeyOf(id) is { } key)
        {
            new Reading(key, defaultModel, onComplete).Start();
        }
        else
        {
            onComplete?.Invoke(null);
            Log.Warning("Unable to get reference, maybe first time launching?");
        }
    }

    private static RecordKey? KeyOf(string id) => Player.Instance.playerIdentifier is { } user ? new RecordKey(user, id) : null;

    /// <summary>One read, through as many retries and recoveries as it takes.</summary>
    private sealed class Reading(RecordKey key, Model root, Action<Model?>? onComplete)
    {
        public void Start() => Records.Read(key, OnAnswer);

        private void OnAnswer(Outcome<string?> answer)
        {
            if (!answer.Succeeded)
            {
                // Not "there is none": the caller would start a new record over one that may be whole.
                Log.Error($"Unable to fetch player data ({key.Id})! {answer.Error}");
                NoticeToast.Tell("Save.READ_FAILED");
                Scheduler.After(RetrySeconds, Start);
            }
            else if (answer.Value is null)
            {
                onComplete?.Invoke(null);
            }
            else if (TryFill(answer.Value))
            {
                _damage.Value = Damage == RecordDamage.None ? RecordDamage.None : RecordDamage.Restored;
                onComplete?.Invoke(root);
            }
            else
            {
                _damage.Value = RecordDamage.Lost;
                Records.Recover(key, OnAnswer);
            }
        }

        private bool TryFill(string json)
        {
            try
            {
                return StoredText.Fill(json, root) is not null;
            }
            catch (InvalidDataException failure)
            {
                Log.Warning($"The record '{key.Id}' is damaged and is put aside. {failure.Message}");
                return false;
            }
        }
    }
}
