namespace Rivetmoor;

/// <summary>The classes that template files may name, by their plain names.</summary>
public sealed class TemplateTypes(IEnumerable<Type> types)
{
    private readonly ILookup<string, Type> _byName = types.Where(type => !type.IsAbstract).ToLookup(type => type.Name);

    public static TemplateTypes Game { get; } = new(typeof(Model).Assembly.GetExportedTypes());

    internal Type Find(string name, Type kind) =>
        _byName[name].FirstOrDefault(kind.IsAssignableFrom) ?? throw new FormatException($"'{name}' is no kind of {kind.Name}.");
}
