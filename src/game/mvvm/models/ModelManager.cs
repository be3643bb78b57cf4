namespace Rivetmoor;

/// <summary>The registry of every template and runtime model. Of two with one id or guid, the first wins.</summary>
public sealed class ModelManager : Component
{
    public const string PrefabPath = "Prefabs/ModelManager";
    internal const string CopySuffix = "(Clone)";

    private readonly List<Model> _models = [];
    private readonly List<Model> _runtimeModels = [];
    private readonly Dictionary<int, Model> _templatesById = [];
    private readonly Dictionary<string, Model> _templatesByGuid = [];
    private readonly Dictionary<string, Model> _runtimeByGuid = [];

    public static ModelManager Instance => SoleInstance<ModelManager>.Get(PrefabPath);

    /// <summary>The templates.</summary>
    public IReadOnlyList<Model> models => _models;

    public IReadOnlyList<Model> runtimeModels => _runtimeModels;

    public int Count => _models.Count;

    /// <summary>A registered runtime copy of the template, with a new guid unless one is given.</summary>
    public static T Instantiate<T>(T template, string guid = "")
        where T : Model
    {
        var copy = ModelCopier.Copy(template);
        copy.name = template.name + CopySuffix;
        copy.GUID = guid;
        copy.ModelId = template.ModelId;
        copy.runtime = true;
        return Register(copy);
    }

    /// <summary>A registered runtime model made without a template.</summary>
    public static T CreateInstance<T>()
        where T : Model, new() => Register(CreateInstanceStandalone<T>());

    public static T CreateInstanceStandalone<T>()
        where T : Model, new() => new() { runtime = true };

    public Model? GetModel(int id) => _templatesById.GetValueOrDefault(id);

    public T? GetModel<T>(int id)
        where T : Model => (T?)GetModel(id);

    public Model? GetModel(string name, bool ignoreCase = false) => FindByName(_models, name, ignoreCase);

    public Model? GetModel(string name, Type type, bool ignoreCase = false) => FindByName(GetModels(type), name, ignoreCase);

    /// <summary>The templates that are a <typeparamref name="T"/> or derive from it.</summary>
    public IEnumerable<T> GetModels<T>()
        where T : Model => _models.OfType<T>();

    /// <summary>The templates of exactly that type.</summary>
    public IEnumerable<Model> GetModels(Type type) => _models.Where(model => model.GetType() == type);

    /// <summary>The runtime model with that guid, else the template.</summary>
    public T? GetModelByGuid<T>(string guid)
        where T : Model => (T?)(_runtimeByGuid.GetValueOrDefault(guid) ?? _templatesByGuid.GetValueOrDefault(guid));

    /// <summary>Registers a template.</summary>
    public void AddTo(Model template)
    {
        _models.Add(template);
        _templatesById.TryAdd(template.ModelId, template);
        _templatesByGuid.TryAdd(template.GUID, template);
    }

    /// <summary>Registers a runtime model.</summary>
    public void Add(Model model)
    {
        _runtimeModels.Add(model);
        _runtimeByGuid.TryAdd(model.GUID, model);
    }

    public void Remove(Model model)
    {
        _runtimeModels.Remove(model);
        _runtimeByGuid.Remove(model.GUID);
        if (_runtimeModels.Find(other => other.GUID == model.GUID) is { } heir)
        {
            _runtimeByGuid[heir.GUID] = heir;
        }
    }

    /// <summary>Forgets every runtime model but the first <paramref name="count"/>.</summary>
    internal void RollBackTo(int count)
    {
        foreach (var model in _runtimeModels.Skip(count).Where(model => _runtimeByGuid.GetValueOrDefault(model.GUID) == model))
        {
            _runtimeByGuid.Remove(model.GUID);
        }

        _runtimeModels.RemoveRange(count, _runtimeModels.Count - count);
    }

    protected override void OnCreate() => SoleInstance<ModelManager>.Claim(this);

    private static T Register<T>(T model)
        where T : Model
    {
        model.Initialize();
        Instance.Add(model);
        return model;
    }

    private static Model? FindByName(IEnumerable<Model> candidates, string name, bool ignoreCase) => candidates.FirstOrDefault(
        model => model.name.Equals(name, ignoreCase ? StringComparison.OrdinalIgnoreCase : StringComparison.Ordinal));
}
