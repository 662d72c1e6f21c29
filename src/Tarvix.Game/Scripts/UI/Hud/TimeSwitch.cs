namespace Tarvix.Game;

/// <summary>A debug control that cycles the speed of game time.</summary>
public sealed class TimeSwitch : SceneComponent
{
    private const int Fastest = 32;

    public Label currentTime = null!;
    public int curTime = 1;

    public void SwitchTime()
    {
        if (int.IsPow2(curTime) && curTime <= Fastest)
            GameTime.Scale = curTime = curTime == Fastest ? 1 : curTime * 2;
        currentTime.Text = $"x{curTime}";
    }
}
