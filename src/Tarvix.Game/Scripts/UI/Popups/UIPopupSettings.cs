/*
 * Paints two checkmarks from the save and one object from the debug setting, on activation and
 * again after each toggle, so no state of its own can drift from what is stored.
 */
namespace Tarvix.Game;

public sealed class UIPopupSettings : UIPopup
{
    public SceneObject soundCheckmark = null!;
    public SceneObject musicCheckmark = null!;
    public SceneObject speedObject = null!;

    public void UpdateSettings()
    {
        soundCheckmark.SetActive(Current.Save.allowSound);
        musicCheckmark.SetActive(Current.Save.allowMusic);
        // Follows the debug setting alone, so ToggleTimerSpeedup leaves its visibility as it was.
        speedObject.SetActive(Current.Settings.debug);
    }

    public void ToggleSound()
    {
        SoundManager.Instance.ToggleSound();
        UpdateSettings();
    }

    public void ToggleMusic()
    {
        SoundManager.Instance.ToggleMusic();
        UpdateSettings();
    }

    public void ToggleTimerSpeedup()
    {
        GameManager.Instance.showTimerSpeedup = !GameManager.Instance.showTimerSpeedup;
        GameManager.Instance.SetSpeedObject();
        UpdateSettings();
    }

    protected override void OnActivated() => UpdateSettings();
}
