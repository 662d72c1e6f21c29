namespace Tarvix.Game;

/// <summary>The numbers, from 1, by which waves and the configuration name the kinds of enemy.</summary>
public static class EnemyKinds
{
    private static readonly EnemyId[] InOrder =
        [EnemyId.Dragon1, EnemyId.Dragon2, EnemyId.Skull, EnemyId.Skeleton, EnemyId.SkeletonSmall];

    public static EnemyId? FromNumber(int number) => number >= 1 && number <= InOrder.Length ? InOrder[number - 1] : null;

    /// <summary>Anything that is no kind counts as the first.</summary>
    public static int NumberOf(EnemyId kind) => Math.Max(1, Array.IndexOf(InOrder, kind) + 1);
}
