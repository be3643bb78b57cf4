using System.Collections;

namespace Rivetmoor;

/// <summary>Copies a model's public fields so that the copy shares no mutable state with it. Other models stay shared.</summary>
internal static class ModelCopier
{
    public static T Copy<T>(T original)
        where T : class
    {
        var copy = (T)ModelLayout.Make(original.GetType());
        foreach (var field in ModelLayout.Of(original.GetType()).Fields)
        {
            object? value = field.GetValue(original);

            // The copy keeps the properties its constructor made, for it may have derived others from them.
            if (value is IProperty property && field.GetValue(copy) is IProperty own)
            {
                own.BoxedValue = CopyValue(property.BoxedValue);
            }
            else
            {
                field.SetValue(copy, CopyValue(value));
            }
        }

        return copy;
    }

    private static object? CopyValue(object? value) => value switch
    {
        null or string or ValueType => value,
        Model { runtime: false, ModelId: 0 } inline => Copy(inline),
        Model => value,
        IProperty property => Activator.CreateInstance(value.GetType(), [CopyValue(property.BoxedValue)]),
        IDictionary map => CopyMap(map),
        IList list => CopyList(list),
        _ => IsOwned(ModelLayout.Of(value.GetType())) ? Copy(value) : value,
    };

    /// <summary>What is only the name of an asset is not owned: all copies share it, and so load the asset once.</summary>
    private static bool IsOwned(ModelLayout layout) =>
        layout.CanBeMade && (layout.TextConstructor is null || layout.Fields.Length > 0);

    private static IList CopyList(IList list)
    {
        var copy = (IList)ModelLayout.Make(list.GetType());
        foreach (object? item in list)
        {
            copy.Add(CopyValue(item));
        }

        return copy;
    }

    private static IDictionary CopyMap(IDictionary map)
    {
        var copy = (IDictionary)ModelLayout.Make(map.GetType());
        foreach (DictionaryEntry entry in map)
        {
            copy[entry.Key] = CopyValue(entry.Value);
        }

        return copy;
    }
}
