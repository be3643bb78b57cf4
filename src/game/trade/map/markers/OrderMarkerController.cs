using Rivetmoor.UI.Map;

namespace Rivetmoor.Map.Markers;

/// <summary>Keeps its marker on whichever order the view beside it shows.</summary>
public sealed class OrderMarkerController : MarkerController
{
    private OrderMarkerView _view = null!;

    public ScoutingItem data => _view.Model;

    protected override void OnCreate()
    {
        _view = Node.Get<OrderMarkerView>();
        _view.onViewChanged += FollowView;
        FollowView();
    }

    private void FollowView() => marker = _view.HasModel ? new OrderMarker(data) : null;
}
