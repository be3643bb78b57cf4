namespace Rivetmoor.UI.Map;

/// <summary>The map screen, which keeps a marker on every order that waits to be taken.</summary>
public sealed class MapPanel : Component
{
    public Node markerContainer = null!;
    public Template<OrderMarkerView> orderMarkerViewItem = null!;

    private readonly List<OrderMarkerView> _currentOrderMarkers = [];

    public void RefreshOrderMarkers()
    {
        _currentOrderMarkers.ForEach(static marker => marker.Node.Destroy());
        _currentOrderMarkers.Clear();
        foreach (var order in Player.Instance.VisibleScoutings)
        {
            var marker = orderMarkerViewItem.Instantiate(markerContainer);
            marker.Bind(order);
            _currentOrderMarkers.Add(marker);
            LoadTankPictures(order);
        }
    }

    protected override void OnEnable()
    {
        RefreshOrderMarkers();
        AdsManager.LoadAds();
    }

    /// <summary>They are made from the models, which takes longer than the order's screen does to open.</summary>
    private static void LoadTankPictures(ScoutingItem order)
    {
        foreach (var icon in order.items.Select(candidate => candidate.tankProtoRef.Get()?.icon.Value).OfType<Sprite>())
        {
            Assets.LoadAsync<object>(icon.Name, static _ => { });
        }
    }
}
