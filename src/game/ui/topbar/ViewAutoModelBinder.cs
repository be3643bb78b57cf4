namespace Rivetmoor.UI;

/// <summary>Binds the view on its node to a model that the layout chose.</summary>
public sealed class ViewAutoModelBinder : Component
{
    public ModelReference<Model> model = new();
    public bool bindOnAwake;

    public void Bind()
    {
        var view = Node.Find<View>();
        view?.GetType().GetMethod(nameof(View<>.Bind))?.Invoke(view, [model.Get()]);
    }

    protected override void OnCreate()
    {
        if (bindOnAwake)
        {
            Bind();
        }
    }
}
