namespace Tarvix.Game;

/// <summary>The enemy kinds as the screens name them. There is no 3, so the last two are not their kind less one.</summary>
public enum EnemyId
{
    Null = -1,
    Dragon1 = 0,
    Dragon2 = 1,
    Skull = 2,
    Skeleton = 4,
    SkeletonSmall = 5,
}
