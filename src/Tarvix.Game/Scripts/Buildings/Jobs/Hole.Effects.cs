/*
 * Shows how far the Hole's job has come. TrainEffect opens the display, ShowTrainingProgress and
 * UpdateTrainingProgressUi lower the price shown, and ShowTrainingFinished closes it. Whether
 * there is a resident decides if the badge is updated as well. The glow and the power-up effect
 * follow the resident, not the job.
 */
using System.Globalization;

namespace Tarvix.Game;

// A hire shows the Hole's own price widget; a level-up and a cast use the badge.
public sealed partial class Hole
{
    public SceneObject trainingEffectActiveObject = null!;
    public SceneObject trainingResourcesObject = null!;
    public Image trainingResourcesIcon = null!;
    public Label trainingResourcesText = null!;
    public SceneObject trainingEffectFinishedObject = null!;

    /// <summary>Shown while the resident has a spell.</summary>
    public SceneObject yellowGlowObject = null!;

    /// <summary>
    /// May be null, in which case RefreshPowerupEffect does nothing.
    /// </summary>
    public SceneObject? powerupEffect;

    public override void UpdateData()
    {
        base.UpdateData();
        yellowGlowObject.SetActive(_character.Exists() && _character.spells.Count > 0);
        RefreshPowerupEffect();
    }

    /// <summary>
    /// Reads the first price entry, so the job must have one.
    /// </summary>
    public void TrainEffect(TrainingUnit job, bool hire)
    {
        var price = job.price[0];
        if (hire)
            ShowHire(isUnderWay: true);
        else
            buildingUpgrade.Setup(this, price.resourceType, price.amount);
        trainingResourcesIcon.Sprite = ResourceManager.Instance.GetSpriteForResourceType(price.resourceType);
        ShowPrice(price.amount);
    }

    public void FinishedTrainingEffect()
    {
        ShowHire(isUnderWay: false);
        // A hire does not set up the badge, so it is finished only if it is showing.
        if (buildingUpgrade.Owner.ActiveSelf)
            buildingUpgrade.Finished();
    }

    public void UpdateTrainingProgressUi()
    {
        if (_training is not [var job, ..])
            return;
        // Adds up all price entries: 40 in total with 15 paid leaves 25. The paid amounts must be
        // loaded before this call.
        job.trainAmountNeeded = job.price.Sum(price => price.amount);
        job.trainAmountTrained = job.price.Sum(price => GetSavedAmount(price.resourceType));
        var remaining = Math.Max(0, job.trainAmountNeeded - job.trainAmountTrained);
        ShowPrice(remaining);
        if (_character.Exists())
            buildingUpgrade.UpdateData(remaining);
    }

    public void RefreshPowerupEffect() => powerupEffect?.SetActive(_character.Exists() && _character.IsPowerupActive(null));

    protected override void ShowTrainingProgress(float remaining)
    {
        ShowPrice(remaining);
        base.ShowTrainingProgress(remaining);
    }

    protected override void ShowTrainingFinished()
    {
        FinishedTrainingEffect();
        RefreshPowerupEffect();
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        // Checked every frame, so a power-up that starts or ends between other updates still shows
        // correctly.
        RefreshPowerupEffect();
    }

    /// <summary>
    /// The finished object is on exactly when the other two are off.
    /// </summary>
    private void ShowHire(bool isUnderWay)
    {
        trainingEffectActiveObject.SetActive(isUnderWay);
        trainingEffectFinishedObject.SetActive(!isUnderWay);
        trainingResourcesObject.SetActive(isUnderWay);
    }

    /// <summary>
    /// The invariant culture keeps the decimal point the same in every locale.
    /// </summary>
    private void ShowPrice(float amount) => trainingResourcesText.Text = amount.ToString(CultureInfo.InvariantCulture);
}
