namespace Tarvix.Game;

/// <summary>
/// A press on a player hero: a tap until it has moved far enough, then a drag of the hero's guard post. A screen that has
/// come over the hero meanwhile takes the release of a tap, which is then none.
/// </summary>
public sealed class HeroDrag
{
    private Character? _dragCharacter;
    private bool _dragCharacterCommandStarted;
    private Vector2 _dragCharacterStartScreenPosition;
    private Vector3 _lastCharacterDragPosition;

    public bool IsHolding => _dragCharacter is not null;

    public bool TryStart(Vector2 screenPosition, float pickRadius)
    {
        if (ScreenPicker.FindDraggableCharacter(screenPosition, pickRadius) is not { } hero
            || !ScreenPicker.TryGetWorldPosition(screenPosition, out _lastCharacterDragPosition))
            return false;
        (_dragCharacter, _dragCharacterStartScreenPosition, _dragCharacterCommandStarted) = (hero, screenPosition, false);
        hero.BeginGuardPositionDrag(_lastCharacterDragPosition);
        HoldCameras(true);
        return true;
    }

    public void Update(Vector2 screenPosition, float commandThreshold)
    {
        if (!_dragCharacter.Exists() || !ScreenPicker.TryGetWorldPosition(screenPosition, out var point))
            return;
        _lastCharacterDragPosition = point;
        _dragCharacterCommandStarted |=
            ScreenPicker.IsBeyond(_dragCharacterStartScreenPosition, screenPosition, commandThreshold);
        if (_dragCharacterCommandStarted)
            _dragCharacter.UpdateGuardPositionDrag(point);
    }

    public void End(Vector2 screenPosition)
    {
        if (_dragCharacter is null)
            return;
        // A hero that is gone while held is let go of, and nothing more.
        if (Release() is { } hero)
        {
            if (ScreenPicker.TryGetWorldPosition(screenPosition, out var point))
                _lastCharacterDragPosition = point;
            if (_dragCharacterCommandStarted)
                hero.EndGuardPositionDrag(_lastCharacterDragPosition);
            else if (PopupManager.Instance.IsPointerOverUIObject())
                hero.CancelGuardPositionDrag();
            else
                Tap(hero);
        }
        DataManager.Instance.SetFrameRate();
    }

    /// <summary>Lets go without a tap and without a new guard post.</summary>
    public void Cancel() => Release()?.CancelGuardPositionDrag();

    /// <summary>Lets go as <see cref="Cancel"/> does, and gives the cameras back whether or not a hero was held.</summary>
    public void Drop()
    {
        Cancel();
        HoldCameras(false);
    }

    private static void Tap(Character hero)
    {
        if (GameManager.Instance.Exists() && GameManager.Instance.IsFightActive)
            hero.TryActivatePowerup();
        else
            PopupManager.Instance.holePopup.SetupCharacterInfo(hero);
        hero.CancelGuardPositionDrag();
    }

    private static void HoldCameras(bool held)
    {
        if (BuildingManager.Instance.Exists())
            BuildingManager.Instance.draggingBuilding = held;
        if (!DragCamera.Instance.Exists())
            return;
        DragCamera.Instance.SetDragBuilding(held);
        if (held)
            DragCamera.Instance.CancelCamera();
    }

    private Character? Release()
    {
        if (_dragCharacter is not { } hero)
            return null;
        _dragCharacter = null;
        HoldCameras(false);
        return hero.Exists() ? hero : null;
    }
}
