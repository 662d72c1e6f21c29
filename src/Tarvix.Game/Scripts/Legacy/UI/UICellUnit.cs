/*
 * Serves as a cell for hiring a unit or for taking one out of training, depending on behaviour and
 * on the type of _building. Whoever creates the cell sets these fields together with barrackUnit,
 * without which clicks and progress do nothing. Progress is read from the building's queue on
 * activation and on every frame.
 */
namespace Tarvix.Game;

public enum CellUnitBehaviour { TRAIN, TRAIN_REMOVE }

/// <summary>A unit in a building's training list.</summary>
public sealed class UICellUnit : SceneComponent
{
    public BarrackUnit? barrackUnit;
    public Character? character;
    public Building? _building;

    /// <summary>The job's place in the building's queue.</summary>
    public int id;

    public SceneObject buttonAdd = null!;
    public SceneObject buttonRemove = null!;
    public SceneObject buttonInfo = null!;
    public SceneObject timerObject = null!;
    public Image timerFill = null!;
    public Label timerText = null!;
    public SceneObject costObject = null!;
    public Label costText = null!;
    public SceneObject amountObject = null!;
    public Label amountText = null!;
    public CellUnitBehaviour behaviour;

    private float? _shownAmount;

    public void OnCellClick()
    {
        if (barrackUnit is null)
            return;
        // A pair without a case is ignored, such as TRAIN with a building that is neither Barrack
        // nor Hole.
        switch (behaviour, _building)
        {
            case (CellUnitBehaviour.TRAIN, Barrack barrack):
                barrack.HireUnit(barrackUnit);
                break;
            case (CellUnitBehaviour.TRAIN, Hole hole):
                hole.HireUnit(barrackUnit);
                break;
            case (CellUnitBehaviour.TRAIN_REMOVE, TrainingBuilding trainer):
                trainer.RemoveUnitFromTraining(id);
                break;
        }
    }

    public void OnInfoClick()
    {
        // A living character goes before the unit type, so the popup shows its own XP and stats.
        if (character.Exists())
            PopupManager.Instance.unitPopup.Setup(character);
        else if (barrackUnit is not null)
            PopupManager.Instance.unitPopup.Setup(barrackUnit);
    }

    protected override void OnActivated() => ShowProgress();

    protected override void OnFrame() => ShowProgress();

    private void ShowProgress()
    {
        if (barrackUnit is null)
            return;
        // Only the first job of a Barrack shows progress. A cell with another id, another building
        // or an empty queue falls back to 0.
        var job = id == 0 && _building is Barrack { _training: [var first, ..] } ? first : null;
        var amount = job?.trainAmountTrained ?? 0;
        // With 30 of 120 trained, the fill is 0.25.
        timerFill.FillAmount = job is null ? 0 : amount / job.trainAmountNeeded;
        // _shownAmount starts as null, so the first pass writes the label even when the amount is
        // 0.
        if (_shownAmount != amount)
            timerText.SetNumber(amount);
        _shownAmount = amount;
    }
}
