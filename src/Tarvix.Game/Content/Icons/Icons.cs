/*
 * Draws the icons of resources and hero figures on first use, and picks one for a game value. The
 * two Of overloads map a ResourceType or a CharacterSpec to a property. Just the chosen property
 * is read, so a lookup draws one picture at most, and that property then keeps its sprite in its
 * backing field for later reads.
 */
using static Tarvix.Game.Content.IconArt;
using static Tarvix.Game.Content.IconShapes;

namespace Tarvix.Game.Content;

/// <summary>Every picture of the interface. Here: resources and heroes' figures.</summary>
public static partial class Icons
{
    public static Sprite Coin => field ??= Draw([
        Body(Circle(32, 32, 27), Gold, Flat(Circle(32, 32, 19), 0xF0A018), Line(Circle(32, 32, 19), 0xC47A12, 2),
            At(32, 33, 0.5f, 0, Flat(Radial(5, 29, 14), 0xFFEC8F)), Shine("M10 27Q13 14 25 10"))]);

    /// <summary>
    /// The violet liquid is a block with a wavy top at y 34 and square corners at y 62. It fits the
    /// round flask because it is nested in the flask's Body, which trims it; listed beside the
    /// flask, its corners would show.
    /// </summary>
    public static Sprite Mana => field ??= Draw([
        Body("M25 12H39V22C60 30 56 60 32 60C8 60 4 30 25 22Z", 0xE6E4FF,
            Body("M4 34Q18 29 32 34T60 34V62H4Z", Violet), Flat("M52 36Q48 58 18 55L32 64L60 56Z", Night, 0.3f),
            Shine("M18 41Q18 47 22 50"), Sparkle(38, 44, 0.8f)),
        Bit(Box(26, 3, 12, 9), Wood), Rod("M24 14H40", Steel, 3)]);

    public static Sprite Gem => field ??= Draw([Jewel()]);

    public static Sprite Mineral => field ??= Draw([
        Body("M16 55L4 33L7 21L19 25L31 52Z", Amber, Shine("M10 27L14 36")),
        Body("M34 53L45 25L57 20L60 33L48 55Z", Amber),
        Body("M24 55L19 18L32 4L45 18L40 55Z", 0xFFB92E, Flat("M32 4L34 21L32 58H50V10Z", 0xE8761A), Shine("M25 20L27 36")),
        Body("M9 59L14 49L25 47L32 52L41 47L51 50L55 59Z", 0x9C8878)]);

    public static Sprite Tear => field ??= Draw([Drop(0x5CCBFF), Sparkle(38, 42)]);

    public static Sprite Ore => field ??= Draw([
        Body("M5 42L12 20L31 9L51 17L59 40L47 56H17Z", Iron, Flat("M12 20L31 9L51 17L36 28Z", White, 0.35f),
            Flat("M36 28L51 17L62 40L47 58L40 46Z", Night, 0.25f), Line("M9 39L20 35L27 43L39 40L45 30", Steel, 4)),
        Body("M37 58L40 47L51 43L60 50L57 59Z", Iron), Sparkle(25, 20, 0.8f)]);

    public static Sprite Food => field ??= Draw([
        Rod("M32 32L13 51", Cream), Bit(Circle(9, 48, 5), Cream), Bit(Circle(16, 55, 5), Cream), Line("M10 48L16 54", Cream, 5),
        Body("M20 37C18 20 30 4 44 5C62 7 64 30 48 40Q38 46 27 44Z", 0xE07A35, Shine("M29 22Q33 13 42 12"))]);

    /// <summary>
    /// Uses the same Sword as Fight and the whetstone spell, so a change to that shape alters all
    /// three pictures.
    /// </summary>
    public static Sprite Attack => field ??= Draw([At(32, 32, 1.05f, 45, Sword())]);

    public static Sprite MagicAttack => field ??= Draw([
        Rod("M9 55L36 28", Wood, 6), Body(Circle(41, 23, 17), Violet, Sparkle(41, 23, 1.8f))]);

    public static Sprite Defense => field ??= Draw([Shield(Steel, Blue), Shine("M20 22Q20 30 22 35")]);

    public static Sprite Range => field ??= Draw([
        At(30, 34, 0.95f, 0, Bullseye()), Rod("M31 33L52 12", Wood, 3), Bit("M45 19V10L53 3L54 10L61 11L54 19Z", Gold)]);

    public static Sprite Resistance => field ??= Draw([Shield(Gold, Violet), Sparkle(32, 30, 1.8f)]);

    public static Sprite Speed => field ??= Draw([
        Body("M24 8H45V33Q60 37 60 49V56H22Z", Wood, Line("M20 53H62", Leather, 6), Line("M22 12H47", Gold, 7),
            Shine("M47 41Q52 42 53 45")),
        Body("M35 33C30 19 16 19 3 14Q2 25 10 28Q8 36 18 37Q24 47 35 33Z", White, Line("M11 28L22 30", Iron, 2))]);

    public static Sprite Health => field ??= Draw([Heart(Red)]);

    public static Sprite GainedHealth => field ??= Draw([Heart(Green)]);

    /// <summary>
    /// The last arm takes whatever the five named types leave, so a value added to ResourceType
    /// shows the mana flask instead of throwing.
    /// </summary>
    public static Sprite Of(ResourceType type) => type switch
    {
        ResourceType.Ore => Ore,
        ResourceType.Mineral => Mineral,
        ResourceType.Coin => Coin,
        ResourceType.Food => Food,
        ResourceType.Tear => Tear,
        _ => Mana,
    };

    /// <summary>
    /// Some figures borrow a picture made for something else: Cost shows the coin, CollectAmount
    /// shows Storage, and MovingRange shares the target with Range. A figure without an arm gets
    /// Clock, so a new CharacterSpec member needs an arm here to have a picture of its own.
    /// </summary>
    public static Sprite Of(CharacterSpec figure) => figure switch
    {
        CharacterSpec.Attack => Attack,
        CharacterSpec.Defense => Defense,
        CharacterSpec.Range or CharacterSpec.MovingRange => Range,
        CharacterSpec.Resistance => Resistance,
        CharacterSpec.Speed => Speed,
        CharacterSpec.Health => Health,
        CharacterSpec.Cost => Coin,
        CharacterSpec.CollectAmount => Storage,
        _ => Clock,
    };
}
