/*
 * Turns the player state into bytes and back through one shared GraphFormat, and on reading
 * refuses a building or deposit whose enum values or level are out of range. SaveFile builds on
 * that refusal: it catches the InvalidDataException, moves the file aside as damaged and goes on
 * to the previous save.
 */
namespace Tarvix.Game;

/// <summary>The player state as bytes.</summary>
public static class SaveFormat
{
    private const int HighestBelievableLevel = 1000;

    private static readonly GraphFormat<SaveData> Format = new(
        typeof(BuildingSaveData), typeof(GarrisonUnit), typeof(CrackSaveData), typeof(CharacterSaveData), typeof(SpecsSaveData),
        typeof(SpellSaveData), typeof(Spell), typeof(Specs), typeof(ResourceAmountSaveData), typeof(BarrackTrainingSaveData),
        typeof(BarrackCastingSaveData), typeof(CharacterCastingSaveData), typeof(TempleResearchSaveData),
        typeof(HoleTrainingSaveData), typeof(HoleCastingSaveData), typeof(RivalProfileSaveData), typeof(RivalHeroSaveData));

    public static byte[] Write(SaveData data) => Format.Write(data);

    /// <exception cref="InvalidDataException">The bytes are no save, or describe a town that cannot be built.</exception>
    public static SaveData Read(byte[] bytes)
    {
        var data = Format.Read(bytes);
        // Missing lists and null entries pass here, as SaveScrubber can deal with both without
        // giving up the save.
        if (data.buildings?.Exists(IsImpossible) == true || data.cracks?.Exists(IsImpossible) == true)
            throw new InvalidDataException("The save holds a building or a deposit that cannot exist.");
        return data;
    }

    /// <summary>
    /// The bounds belong to the range: levels 0 and 1000 pass, -1 and 1001 fail.
    /// </summary>
    private static bool IsImpossible(BuildingSaveData? building) =>
        building is not null && (!Enum.IsDefined(building.buildingType) || !Enum.IsDefined(building.buildingState)
            || building.level is < 0 or > HighestBelievableLevel);

    private static bool IsImpossible(CrackSaveData? crack) => crack is not null && !Enum.IsDefined(crack.resourceType);
}
