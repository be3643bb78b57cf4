/*
 * Both methods derive the path from the id through FileOf, so what Store writes is what Provide
 * finds. Store writes within the call; Provide returns at once and answers later through its
 * callback.
 */
namespace Rivetmoor.DataStorage;

/// <summary>Keeps each document as an indented file in the data folder, and reads it back after a delay.</summary>
public sealed class LocalDataStorage : IDataStorage
{
    private const string Folder = "Assets/Resources/LocalDataStorage";
    private const float ReadDelaySeconds = 5f;

    public bool Store(string id, Model? data)
    {
        if (data is null)
        {
            return false;
        }

        Host.Current.Options.Data.WriteText(FileOf(id), SaveDocument.ToJson(data.Serialize(), indented: true) + "\n");
        return true;
    }

    public void Provide(string id, Action<Model?>? onComplete, Model defaultModel)
    {
        string file = FileOf(id);
        Scheduler.After(ReadDelaySeconds, () =>
        {
            // Read when the delay ends, so a Store made during those five seconds is what gets
            // loaded.
            var model = StoredText.Fill(Host.Current.Options.Data.ReadText(file), defaultModel);
            onComplete?.Invoke(model);
        });
    }

    private static string FileOf(string id) => $"{Folder}/{DataFolder.PlainName(id)}.json";
}
