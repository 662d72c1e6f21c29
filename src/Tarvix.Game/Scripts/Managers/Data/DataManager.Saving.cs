namespace Tarvix.Game;

public sealed partial class DataManager
{
    // Researched under another configuration. The game never sees them, but every save carries them on.
    private readonly List<SpellSaveData> _unknownSpells = [];

    private bool _doNotSave;

    public bool IsTownRebuilt => BuildingManager.Instance.Exists() && BuildingManager.Instance.IsRebuilt;

    private SaveFile SaveGameFile => field ??= new SaveFile(Path.Combine(Platform.DataFolder, Config.savedata_file));

    public void LoadUserDataLocal() => data = SaveGameFile.Load() ?? data;

    /// <summary>True when the state has reached the disk.</summary>
    public bool Save() => SaveInternal(prepareForBackground: false);

    public void SaveForBackground() => SaveInternal(prepareForBackground: true);

    public bool SaveInternal(bool prepareForBackground)
    {
        if (_doNotSave || !IsTownRebuilt || !GameManager.Instance.Exists())
            return false;
        if (prepareForBackground)
        {
            RecordBackgroundState();
            OfflineProgressService.FlushTransientRuntimeState();
        }
        MapBuildingsToSaveData();
        MapSpellsToSaveData();

        var knownSpells = data.spells;
        data.spells = [.. knownSpells, .. _unknownSpells];
        var written = SaveGameFile.Write(data);
        data.spells = knownSpells;
        return written;
    }

    /// <summary>Deletes the save. Nothing more is written, so the next start begins a new game.</summary>
    public void Reset()
    {
        SaveGameFile.Delete();
        data = new SaveData();
        _doNotSave = true;
    }

    private void RecordBackgroundState()
    {
        // Quitting while minimised continues the absence; it does not begin a new one.
        if (IsAbsencePending)
            return;
        data.lastBackgroundUtcTicks = GameTime.UtcNow.Ticks;
        data.lastBackgroundWasFightActive = GameManager.Instance.IsFightActive;
    }

    private void MapBuildingsToSaveData()
    {
        if (BuildingManager.Instance.Exists())
            data.buildings = OfflineProgressService.LiveBuildings().ConvertAll(BuildingManager.Instance.CreateBuildingSaveData);
    }

    private void MapSpellsToSaveData()
    {
        if (SpellManager.Instance.Exists())
            data.spells = SpellManager.Instance._spells.ConvertAll(spell => new SpellSaveData { spellId = spell.id });
    }

    private void SetUnknownSpellsAside()
    {
        var known = gameData.gameData.spells.Where(spell => spell.enabled).Select(spell => spell.id).ToHashSet();
        _unknownSpells.AddRange(data.spells.Where(saved => !known.Contains(saved.spellId)));
        data.spells.RemoveAll(_unknownSpells.Contains);
    }
}
