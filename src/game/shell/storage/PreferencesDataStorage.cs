/*
 * The id itself is the preference's key in both methods, and Provide runs its callback before it
 * returns.
 */
namespace Rivetmoor.DataStorage;

/// <summary>Keeps each document as one device preference.</summary>
public sealed class PreferencesDataStorage : IDataStorage
{
    public bool Store(string id, Model? data)
    {
        if (data is null)
        {
            return false;
        }

        Preferences.SetString(id, SaveDocument.ToJson(data.Serialize()));
        return Preferences.Has(id);
    }

    public void Provide(string id, Action<Model?>? onComplete, Model defaultModel)
    {
        // A missing key goes in as null, for which Fill returns a null model and leaves
        // defaultModel untouched.
        var model = StoredText.Fill(Preferences.Has(id) ? Preferences.GetString(id) : null, defaultModel);
        onComplete?.Invoke(model);
    }
}
