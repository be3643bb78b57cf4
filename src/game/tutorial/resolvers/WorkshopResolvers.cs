using Rivetmoor.UI;
using static Rivetmoor.Tutorial.Stages.UIButtonClickStage;

namespace Rivetmoor.Tutorial.Stages.RuntimeButtonResolvers;

/// <summary>A paint on the painting panel.</summary>
public sealed class PaintingButtonResolver : IRuntimeResolver
{
    public int index;

    public Button? Button() => Lookup.Rows<PaintingPanelController, PaintingView>().ElementAt(index).FirstButton();
}

/// <summary>A range of paints on the painting panel.</summary>
public sealed class PaintingGroupButtonResolver : IRuntimeResolver
{
    public int index;

    public Button? Button() => Lookup.Rows<PaintingPanelController, PaintingGroupView>().ElementAt(index).FirstButton();
}

/// <summary>The first new part in the part picker.</summary>
public sealed class InventoryPartResolver : IRuntimeResolver
{
    public Button? Button() =>
        Lookup.Rows<PartInventoryPanel, InventoryPartView>().FirstOrDefault(static row => row.Model.IsDurable)?.FirstButton()
        ?? throw new InvalidOperationException("Cannot find inventory part for tutorial!");
}

/// <summary>The button that buys a tier of tools.</summary>
public sealed class ToolsBuyButtonResolver : IRuntimeResolver
{
    public Tools tools = Tools.Rare;

    public Button? Button() =>
        Lookup.Rows<ToolsPanel, ToolsDataView>().First(row => row.Model.Level.Value == tools).ButtonNamed("buy")
        ?? throw new InvalidOperationException("Cannot find buy button for tutorial tools!");
}
