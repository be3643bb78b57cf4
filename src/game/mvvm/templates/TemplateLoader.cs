using System.Text.Json;

namespace Rivetmoor;

/// <summary>
/// Makes one game's templates from files and from code. Every template exists before the first is filled, so any may
/// refer to any other by its name.
/// </summary>
public sealed class TemplateLoader
{
    private const string ParentKey = "parent";
    private static readonly string[] _headerKeys = [SaveDocument.IdKey, SaveDocument.GuidKey, "name", ParentKey];

    private readonly OrderedDictionary<Model, Origin> _templates = [];
    private readonly Dictionary<string, List<Model>> _byName = [];
    private readonly Dictionary<string, Model> _byIdentity = [];
    private readonly List<Action> _afterLoad = [];
    private readonly TemplateValueReader _values;

    /// <param name="types">Where the classes that the files name are found.</param>
    public TemplateLoader(IEnumerable<TemplateFile> files, TemplateTypes? types = null)
    {
        types ??= TemplateTypes.Game;
        _values = new TemplateValueReader(types, Find);
        foreach (var file in files)
        {
            foreach (var (index, entry) in file.Entries.Index())
            {
                string name = TemplateException.Blame($"{file.Path}, entry {index + 1}", () => entry.RequireText("name"));
                var origin = new Origin($"{file.Path}, '{name}'", entry);
                TemplateException.Blame(origin.Where, () =>
                {
                    var type = types.Find(entry.FindText(TemplateValueReader.TypeKey) ?? file.TypeName, typeof(Model));
                    int id = entry.Require(SaveDocument.IdKey).GetInt32();
                    Declare((Model)ModelLayout.Make(type), id, entry.RequireText(SaveDocument.GuidKey), name, origin);
                });
            }
        }
    }

    /// <summary>Adds a template made in code. Saves keep its id and guid for good; by default the id gives the guid.</summary>
    public T Add<T>(int id, string name, T template, string? guid = null)
        where T : Model
    {
        var origin = new Origin($"{typeof(T).Name} '{name}' made in code", Json: null);
        guid ??= $"00000000-0000-4000-8000-{id:D12}";
        TemplateException.Blame(origin.Where, () => Declare(template, id, guid, name, origin));
        return template;
    }

    /// <summary>The template of that name. One from a file holds its values only from <see cref="AfterLoad"/> on.</summary>
    public T Get<T>(string name)
        where T : Model => (T)Find(name, typeof(T));

    public IEnumerable<T> All<T>()
        where T : Model => _templates.Keys.OfType<T>();

    /// <summary>Runs once the files' values are in place, to fill in what is derived from them.</summary>
    public void AfterLoad(Action complete) => _afterLoad.Add(complete);

    /// <summary>A registry that holds all the templates, those of the files first.</summary>
    public ModelManager Load()
    {
        ForEach(template => template.Parent = ParentOf(template));
        ForEach(template => Fill(template, from: template, generation: 0));
        _afterLoad.ForEach(complete => complete());

        var registry = new ModelManager();
        ForEach(template =>
        {
            template.OnBeforeSerialize();
            template.OnAfterDeserialize();
            registry.AddTo(template);
        });
        return registry;
    }

    private void ForEach(Action<Model> work)
    {
        foreach (var (template, origin) in _templates)
        {
            TemplateException.Blame(origin.Where, () => work(template));
        }
    }

    private void Declare(Model template, int id, string guid, string name, Origin origin)
    {
        if (id <= 0 || !Guid.TryParseExact(guid, "D", out _))
        {
            throw new FormatException("The id must be positive and the guid in the 8-4-4-4-12 form.");
        }

        (template.ModelId, template.GUID, template.name) = (id, guid, name);
        foreach (string identity in (string[])[$"id {id}", $"guid {guid}", $"{template.GetType().Name} name '{name}'"])
        {
            if (!_byIdentity.TryAdd(identity, template))
            {
                throw new FormatException($"The {identity} is taken by {_templates[_byIdentity[identity]].Where}.");
            }
        }

        _templates.Add(template, origin);
        _byName.TryAdd(name, []);
        _byName[name].Add(template);
    }

    private Model Find(string name, Type type) => _byName.GetValueOrDefault(name)?.FindAll(type.IsInstanceOfType) switch
    {
        [var only] => only,
        null or [] => throw new KeyNotFoundException($"There is no {type.Name} named '{name}'."),
        _ => throw new KeyNotFoundException($"More than one {type.Name} is named '{name}'."),
    };

    private Model? ParentOf(Model template) =>
        _templates[template].Json?.FindText(ParentKey) is { } name ? Find(name, template.GetType()) : null;

    private void Fill(Model template, Model from, int generation)
    {
        if (generation > _templates.Count)
        {
            throw new FormatException("Its parents form a circle.");
        }

        if (from.Parent is { } parent)
        {
            Fill(template, parent, generation + 1);
        }

        if (_templates[from].Json is { } json)
        {
            _values.Fill(template, json, _headerKeys);
        }
        else if (from != template)
        {
            throw new FormatException($"Its parent '{from.name}' is not in a file.");
        }
    }

    private sealed record Origin(string Where, JsonElement? Json);
}
