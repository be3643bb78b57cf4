namespace Rivetmoor;

/// <summary>An asset that a model names by its path.</summary>
public interface IModelRef
{
    void SetPath(string path);

    string? GetPath();

    object? GetObject();
}

/// <summary>An asset of that type, loaded from its path on first use.</summary>
public struct ModelRef<T> : IModelRef
    where T : class
{
    private T? _value;
    private string? _resourcePath;

    public ModelRef(T asset) => (_value, _resourcePath) = (asset, "");

    public ModelRef(string path) => _resourcePath = path;

    public T? Value => GetValue();

    public T? GetValue() => _resourcePath is null ? null : _value ??= Assets.Find<T>(_resourcePath);

    public object? GetObject() => GetValue();

    public readonly string? GetPath() => _resourcePath;

    public void SetPath(string path) => (_value, _resourcePath) = (null, path);
}
