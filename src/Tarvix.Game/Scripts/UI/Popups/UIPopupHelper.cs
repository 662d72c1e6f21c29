namespace Tarvix.Game;

/// <summary>Sits on the animated child of a screen, and closes the screen without running its own hide.</summary>
public sealed class UIPopupHelper : SceneComponent
{
    public Label? levelText;

    private Animator? _animator;
    private UIPopup _parent = null!;

    public void Close()
    {
        if (_animator is null)
            _parent.Deactivate();
        else
            _parent.PlayClose(_animator);
    }

    public void Hide()
    {
        _parent.Deactivate();
        DataManager.Instance.SetFrameRate();
    }

    public Building? GetBuilding() => (_parent as UIPopupBuilding)?.building;

    protected override void OnCreated()
    {
        _animator = Owner.Get<Animator>();
        _parent = Owner.Parent!.Require<UIPopup>();
    }
}
