namespace Rivetmoor.UI.Premium;

/// <summary>Holds the crate that its popup shows.</summary>
public sealed class CrateView : View<Crate>;
