namespace Rivetmoor.DataStorage;

/// <summary>A place where save documents are kept by id.</summary>
public interface IDataStorage
{
    /// <summary>Fills <paramref name="defaultModel"/> from the document and hands it over; null when there is none.</summary>
    void Provide(string id, Action<Model?>? onComplete, Model defaultModel);

    /// <summary>Returns whether a write was started or done.</summary>
    bool Store(string id, Model? data);
}
