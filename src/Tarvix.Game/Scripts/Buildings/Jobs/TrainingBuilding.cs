namespace Tarvix.Game;

/// <summary>A home of units, which recruits and levels them. In a fight it can be neither dragged nor opened.</summary>
public abstract partial class TrainingBuilding : JobBuilding
{
    public List<TrainingUnit> _training = [];

    /// <summary>The next instant-finish reward completes the first job.</summary>
    public bool instantTrainUnit;

    /// <summary>Leaves what was paid, and the carts on their way, as they are.</summary>
    public void RemoveUnitFromTraining(int index)
    {
        _training.RemoveAt(index);
        EventManager.ExecuteEvent(EventManagerEnum.UNIT_TRAINED);
    }

    public ResourceType GetCurrentTrainingResourceType()
    {
        if (_amounts is [var paid, ..])
            return paid.resourceType;
        return _training is [{ price: [var price, ..] }, ..] ? price.resourceType : ResourceType.Coin;
    }

    public void FinishTraining()
    {
        if (_training is not [var job, ..])
            return;
        ApplyTraining(job);
        var paidIn = GetCurrentTrainingResourceType();
        _training.Remove(job);
        _amounts = null;
        ShowTrainingFinished();
        EventManager.ExecuteEvent(EventManagerEnum.UNIT_TRAINED);
        RemoveIncomingCarts(paidIn);
    }

    public override void GiveReward(AdType adType)
    {
        base.GiveReward(adType);
        if (adType != AdType.InstantTrainUnit || !instantTrainUnit)
            return;
        instantTrainUnit = false;
        CancelIncomingSends(GetCurrentTrainingResourceType());
        FinishTraining();
    }

    public override bool ShouldBlockDragDuringFight() => ShouldBlockInteractionDuringFight();

    public override bool ShouldBlockInteractionDuringFight() =>
        GameManager.Instance.Exists() && GameManager.Instance.IsFightActive;

    /// <summary>Makes the unit, or raises its level.</summary>
    protected abstract void ApplyTraining(TrainingUnit job);

    protected abstract void ShowTrainingFinished();

    protected virtual void ShowTrainingProgress(float remaining) => buildingUpgrade.UpdateData(remaining);

    /// <summary>Null when there is no job, or it is not paid in this resource.</summary>
    protected int? TrainingNeed(ResourceType resourceType)
    {
        if (_training is not [var job, ..])
            return null;
        if (_amounts is not { Count: > 0 })
            _amounts = job.price.ConvertAll(static price => new Price { resourceType = price.resourceType });
        if (_amounts.EntryOf(resourceType) is not { } paid || job.price.EntryOf(resourceType) is not { } cost)
            return null;
        return NeedBeyondCarts(resourceType, cost.amount - paid.amount);
    }

    protected void PayTraining(TrainingUnit job, ResourceType resourceType, float amount)
    {
        if (!TryPay(resourceType, amount))
            return;
        var isPaid = true;
        job.trainAmountTrained = job.trainAmountNeeded = 0;
        for (var i = 0; i < job.price.Count && isPaid; i++)
        {
            var paid = GetSavedAmount(job.price[i].resourceType);
            job.trainAmountTrained += paid;
            job.trainAmountNeeded += job.price[i].amount;
            isPaid = paid >= job.price[i].amount;
        }
        ShowTrainingProgress(job.trainAmountNeeded - job.trainAmountTrained);
        if (isPaid)
            FinishTraining();
    }
}
