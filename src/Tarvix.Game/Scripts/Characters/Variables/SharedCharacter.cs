namespace Tarvix.Game;

/// <summary>The variable through which a tree hands its fighter to its tasks.</summary>
public sealed class SharedCharacter : SharedVariable<Character>
{
    public static implicit operator SharedCharacter(Character character) => new() { Value = character };
}
