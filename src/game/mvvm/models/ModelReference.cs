using System.Text.Json.Serialization;

namespace Rivetmoor;

/// <summary>Points at another model by its guid, which is all that is saved. The model is looked up on first use.</summary>
[JsonConverter(typeof(ModelReferenceConverter))]
public class ModelReference<T>(string guid) : IModelReference
    where T : Model
{
    public string guid = guid;

    private T? _objectReference;

    public ModelReference()
        : this("") { }

    public ModelReference(T? model)
        : this("") => Data = model;

    public T? Data
    {
        get => Get();
        set => (_objectReference, guid) = (value, value?.GUID ?? "");
    }

    /// <summary>The model, for a reference that must not be empty.</summary>
    public T Required => Get() ?? throw new InvalidOperationException($"A reference to a {typeof(T).Name} is empty.");

    string IModelReference.Guid => guid;

    public static implicit operator T?(ModelReference<T> reference) => reference.Get();

    /// <summary>The model; null when the reference is empty, or when its guid matches nothing, which is logged.</summary>
    public T? Get()
    {
        if (_objectReference is null && !string.IsNullOrEmpty(guid))
        {
            _objectReference = ModelManager.Instance.GetModelByGuid<T>(guid);
            if (_objectReference is null)
            {
                Log.Error($"Unable to find model by GUID: {guid}\n{Environment.StackTrace}");
            }
        }

        return _objectReference;
    }
}
