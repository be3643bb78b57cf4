namespace Rivetmoor.Content;

/// <summary>Has the pictures below it made ready in the background, long before their screen is first opened.</summary>
internal sealed class PicturesPreparedEarly : Component
{
    protected override void OnCreate() => NextFrame(() =>
    {
        // A copy, because measuring a picture may add to the nodes that are being searched.
        foreach (var picture in Node.AllBelow<Picture>(includeInactive: true).ToList())
        {
            picture.Prepare();
        }
    });
}
