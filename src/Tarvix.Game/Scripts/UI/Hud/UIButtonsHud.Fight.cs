/*
 * Decides when a wave or a raid may start, and keeps both fight buttons in step with that.
 * CanStartWave holds the rule, which StartWave and OpenRivals check again on a click and
 * UpdateFightButtonState applies on each frame. Starting a wave sets a lock that stays until
 * UnlockFightButtonAfterResultPopup is called. GetWaveEnemyCounts tells the enemy panel what to
 * expect.
 */
namespace Tarvix.Game;

public sealed partial class UIButtonsHud
{
    public SceneObject fightButtonObject = null!;
    public SceneObject? rivalButtonObject;
    public Button? fightButton;
    public Button? rivalButton;
    public Label fightButtonText = null!;
    public UIEnemyInfoHud enemyInfoHud = null!;

    /// <summary>Tells a player without a unit why the fight button is grey.</summary>
    public SceneObject? fightToolTip;

    private bool _fightButtonLockedUntilResultPopupClosed;

    private static bool HasReadyUnits => CharacterManager.Instance.Exists() && CharacterManager.Instance.HasReadyPlayerUnits();

    public static Dictionary<EnemyId, int> GetWaveEnemyCounts()
    {
        Dictionary<EnemyId, int> counts = [];
        foreach (var row in EnemyManager.Instance.GetCurrentWave())
        {
            // A row needs at least two values, the first being the number of the kind; shorter
            // rows and unknown numbers are skipped. Two rows of kind 3 with groups of 4 and 2 give
            // 6 for EnemyId.Skull.
            if (row is [var kind, _, ..] && EnemyKinds.FromNumber((int)kind) is { } id)
                counts[id] = counts.GetValueOrDefault(id) + EnemyManager.Instance.GetGroupSize(row);
        }
        return counts;
    }

    /// <summary>
    /// The order matters: HasReadyUnits also checks that the character manager exists, before the
    /// last condition uses it. A single healing unit is enough to block the start.
    /// </summary>
    public bool CanStartWave() =>
        !_fightButtonLockedUntilResultPopupClosed && InTown && HasReadyUnits
        && !CharacterManager.Instance.HasHealingPlayerUnits();

    public void StartWave()
    {
        if (!CanStartWave())
        {
            UpdateFightButtonState();
            return;
        }

        // Locking comes before everything else, so another click is refused while the wave is
        // being set up.
        LockFightButtonUntilResultPopupClosed();
        tutorialPointer?.Hide();
        tutorialPointerFight?.Hide();
        if (SoundManager.Instance.Exists())
            SoundManager.Instance.PlayStartWave();
        // The panel must have its counts before the wave starts, because it ignores enemy events
        // until a fight is active.
        enemyInfoHud.PrepareForWaveStart(GetWaveEnemyCounts());
        EnemyManager.Instance.StartWave();
    }

    public void OpenRivals()
    {
        if (CanStartWave())
            PopupManager.Instance.battleStartPopup.Show();
        else
            UpdateFightButtonState();
    }

    public void ShowFightButton()
    {
        fightButtonObject.SetActive(InTown);
        UpdateFightButtonState();
    }

    public void HideFightButton()
    {
        fightButtonObject.SetActive(false);
        fightToolTip?.SetActive(false);
    }

    public void ShowRivalButton()
    {
        // Needs both the wave set in the settings and the town: with a setting of 5, the button
        // stays hidden at wave 4 and appears at 5.
        rivalButtonObject?.SetActive(Current.Save.wave >= Current.Settings.pvpShowAfterWave && InTown);
        UpdateFightButtonState();
    }

    public void HideRivalButton() => rivalButtonObject?.SetActive(false);

    public void LockFightButtonUntilResultPopupClosed()
    {
        _fightButtonLockedUntilResultPopupClosed = true;
        UpdateFightButtonState();
    }

    public void UnlockFightButtonAfterResultPopup()
    {
        _fightButtonLockedUntilResultPopupClosed = false;
        UpdateFightButtonState();
    }

    public void UpdateFightButtonState()
    {
        var canStart = CanStartWave();
        fightButton?.Interactable = canStart;
        rivalButton?.Interactable = canStart;
        // The hint explains only missing units, not the lock or healing, and needs the fight
        // button to be on display.
        fightToolTip?.SetActive(!HasReadyUnits && fightButtonObject.ActiveSelf);
    }

    /// <summary>
    /// The save counts from 0 and the player from 1, so a saved wave of 4 reads as 5.
    /// </summary>
    public void UpdateWave() => fightButtonText.Text = Current.Text("hud.start_wave", Current.Save.wave + 1);

    protected override void OnCreated()
    {
        fightButton = fightButtonObject.Get<Button>();
        rivalButton = rivalButtonObject?.Get<Button>();
    }

    /// <summary>
    /// Checked on each frame, so a unit that becomes ready or finishes healing frees the buttons
    /// without an event.
    /// </summary>
    protected override void OnFrame() => UpdateFightButtonState();
}
