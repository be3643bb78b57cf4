using System.Collections.Concurrent;
using System.Reflection;

namespace Rivetmoor;

/// <summary>The public fields of a model's class, or of an object that a model owns, looked up once per type.</summary>
internal sealed class ModelLayout
{
    private static readonly ConcurrentDictionary<Type, ModelLayout> _layouts = new();

    private readonly Dictionary<string, FieldInfo> _byName;
    private readonly FieldInfo[] _required;

    private ModelLayout(Type type)
    {
        var nullability = new NullabilityInfoContext();
        Fields = [.. OwnFieldsFirst(type)];
        SavedFields = [.. Fields.Where(field => field.IsDefined(typeof(Dynamic))).Select(field => new SavedField(field))];
        AssetFields = Array.FindAll(Fields, field => field.FieldType.IsAssignableTo(typeof(IModelRef)));
        TextConstructor = type.GetConstructor([typeof(string)]);
        CanBeMade = IsConstructible(type);
        _byName = Fields.ToDictionary(field => field.Name);
        _required = Array.FindAll(
            Fields, field => !field.FieldType.IsValueType && nullability.Create(field).ReadState != NullabilityState.Nullable);
    }

    public FieldInfo[] Fields { get; }

    public SavedField[] SavedFields { get; }

    public FieldInfo[] AssetFields { get; }

    /// <summary>Set for a type that a text stands for, such as a sprite or a translation key.</summary>
    public ConstructorInfo? TextConstructor { get; }

    public bool CanBeMade { get; }

    public static ModelLayout Of(Type type) => _layouts.GetOrAdd(type, static key => new ModelLayout(key));

    /// <summary>The <c>T</c> of a type made from that one-argument generic, such as <c>List&lt;T&gt;</c>; else null.</summary>
    public static Type? ArgumentOf(Type type, Type generic) =>
        type.IsGenericType && type.GetGenericTypeDefinition() == generic ? type.GenericTypeArguments[0] : null;

    public static object Make(Type type) =>
        Activator.CreateInstance(type) ?? throw new InvalidOperationException($"A {type.Name} cannot be made.");

    public FieldInfo? Find(string name) => _byName.GetValueOrDefault(name);

    /// <summary>Gives a blank value to each field that may not be null and is.</summary>
    public void FillEmptyFields(object owner)
    {
        foreach (var field in _required)
        {
            if (field.GetValue(owner) is null)
            {
                field.SetValue(owner, IsConstructible(field.FieldType)
                    ? Make(field.FieldType)
                    : throw new InvalidOperationException($"'{field.Name}' of {owner} must be set."));
            }
        }
    }

    private static bool IsConstructible(Type type) => !type.IsAbstract && type.GetConstructor(Type.EmptyTypes) is not null;

    private static IEnumerable<FieldInfo> OwnFieldsFirst(Type? type) => type is null
        ? []
        : type.GetFields(BindingFlags.Public | BindingFlags.Instance | BindingFlags.DeclaredOnly)
            .OrderBy(field => field.MetadataToken)
            .Concat(OwnFieldsFirst(type.BaseType));
}
