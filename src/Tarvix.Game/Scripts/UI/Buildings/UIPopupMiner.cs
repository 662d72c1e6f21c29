/*
 * Adds two notes to the producer screen that exclude each other: tutorial mode holds the upgrade
 * and shows the tutorial note, and outside it the maximum note appears when no next level is left.
 */
namespace Tarvix.Game;

public sealed class UIPopupMiner : UIPopupProducer
{
    public SceneObject finishTutorialObject = null!;
    public SceneObject maxLevelObject = null!;

    protected override bool TutorialHoldsUpgrade => TutorialManager.Instance.TutorialMode;

    public override void UpdateData()
    {
        base.UpdateData();
        maxLevelObject.SetActive(!HasNextLevel && !TutorialHoldsUpgrade);
        finishTutorialObject.SetActive(TutorialHoldsUpgrade);
    }

    protected override string DescribeProduction(float perMinute) => Current.Text("building.miner_mining_capability", perMinute);
}
