namespace Tarvix.Game;

public abstract partial class Building
{
    /// <summary>The units of one resource that wait to leave for one destination.</summary>
    public sealed class PendingMaterialSend
    {
        public readonly Building? targetBuilding;

        /// <summary>Where the cart drives on to after reaching <see cref="targetBuilding"/>.</summary>
        public readonly Building? finalTargetBuilding;

        public readonly Character? targetCharacter;
        public readonly ResourceType resourceType;
        public int amount;

        public PendingMaterialSend(Building target, ResourceType resourceType, Building? finalTarget, int amount) =>
            (targetBuilding, this.resourceType, finalTargetBuilding, this.amount) = (target, resourceType, finalTarget, amount);

        public PendingMaterialSend(Character target, ResourceType resourceType, int amount) =>
            (targetCharacter, this.resourceType, this.amount) = (target, resourceType, amount);

        /// <summary>Who receives the units in the end.</summary>
        public SceneComponent? Destination => (SceneComponent?)targetCharacter ?? finalTargetBuilding ?? targetBuilding;

        public bool Visits(object place) =>
            targetBuilding == place || finalTargetBuilding == place || targetCharacter == place;
    }
}
