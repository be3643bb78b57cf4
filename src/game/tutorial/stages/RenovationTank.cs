namespace Rivetmoor.Tutorial.Stages;

/// <summary>The tank in the renovation bay, as the stages look things up on it and restrict what may be selected.</summary>
internal static class RenovationTank
{
    public static TankController Current =>
        RenovationManager.CurrentInstance?.CurrentTank ?? throw new InvalidOperationException("No tank is being renovated.");

    extension(TankController tank)
    {
        public TankGroupController? GroupNamed(string name) => tank.groups.Find(group => group.GetActualObjectName() == name);

        /// <summary>Refuses every other selection of a group, until disposed. None stands for a deselection.</summary>
        public IDisposable AllowGroups(Func<TankGroupController?, bool> allows)
        {
            tank.OnGroupSelect += Judge;
            return Disposable.Create(() => tank.OnGroupSelect -= Judge);

            void Judge(TankGroupController? group, ref bool cancel) => cancel |= !allows(group);
        }
    }

    extension(TankGroupController group)
    {
        public TankPartController? PartNamed(string name) => group.parts.Find(part => part.GetActualObjectName() == name);

        /// <summary>Refuses every other selection of a part, until disposed. None stands for a deselection.</summary>
        public IDisposable AllowParts(Func<TankPartController?, bool> allows)
        {
            group.OnPartSelect += Judge;
            return Disposable.Create(() => group.OnPartSelect -= Judge);

            void Judge(TankPartController? part, ref bool cancel) => cancel |= !allows(part);
        }
    }
}
