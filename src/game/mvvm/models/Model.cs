namespace Rivetmoor;

/// <summary>A piece of game data: an authored template, or a runtime copy of one that the game changes and saves.</summary>
public abstract class Model
{
    /// <summary>False for an authored template.</summary>
    public bool runtime;

    public string name = "";

    private Dictionary<string, string>? _assetPaths;

    /// <summary>The template's id, which its copies share; 0 for a model made without one.</summary>
    public int ModelId { get; set; }

    /// <summary>This very model's identity. The registry files a model under the guid it has when it is registered.</summary>
    public string GUID { get; set; } = "";

    /// <summary>The template from which this one took the values it does not state itself.</summary>
    public Model? Parent { get; set; }

    /// <summary>
    /// Reads a save document into the target, or into a new copy of the template it names (null when there is none).
    /// A document that cannot be read throws an <see cref="InvalidDataException"/> and changes nothing.
    /// </summary>
    public static Model? Deserialize(IReadOnlyDictionary<string, object?> document, Model? target = null) =>
        DocumentReader.Read(document, target);

    /// <summary>A snapshot of the saved fields. It shares nothing with the model, so another thread may write it out.</summary>
    public IReadOnlyDictionary<string, object?> Serialize() => DocumentWriter.Write(this);

    public void Initialize()
    {
        var layout = ModelLayout.Of(GetType());
        foreach (var field in layout.AssetFields)
        {
            (_assetPaths ??= [])[field.Name] = (field.GetValue(this) as IModelRef)?.GetPath() ?? "";
        }

        layout.FillEmptyFields(this);
        if (GUID.Length == 0)
        {
            GUID = Rng.NewGuid().ToString();
        }

        if (runtime)
        {
            OnRuntimeInitialized();
        }
    }

    public string GetResourcePath(string fieldName) => _assetPaths?.GetValueOrDefault(fieldName) ?? "";

    /// <summary>Runs once a template's authored values are in place. Only paths of assets are kept, never the assets.</summary>
    public virtual void OnAfterDeserialize()
    {
        foreach (var field in ModelLayout.Of(GetType()).AssetFields)
        {
            var asset = (IModelRef)ModelLayout.Make(field.FieldType);
            asset.SetPath(GetResourcePath(field.Name));
            field.SetValue(this, asset);
        }
    }

    /// <summary>Runs before a template is stored in the registry: the place to complete what its author left out.</summary>
    public virtual void OnBeforeSerialize() => Initialize();

    public virtual void OnRuntimeInitialized() { }

    public override string ToString() => $"{name} ({GetType().Name})";
}
