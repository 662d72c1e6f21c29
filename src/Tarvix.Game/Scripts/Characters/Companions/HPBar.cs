namespace Tarvix.Game;

/// <summary>The bar above a fighter or tower. A full one is never shown.</summary>
public sealed class HPBar : SceneComponent
{
    public Image hpBar = null!;

    /// <summary>What a drainer carries.</summary>
    public Image? manaBar;

    public void UpdateBar(float percent)
    {
        hpBar.FillAmount = percent;
        Owner.SetActive(hpBar.FillAmount < 1);
    }

    public void UpdateManaBar(float percent)
    {
        manaBar?.FillAmount = percent;
        if (percent >= 1 && hpBar.FillAmount >= 1)
            Hide();
    }

    public void Show() => Owner.SetActive(true);

    public void Hide() => Owner.SetActive(false);
}
