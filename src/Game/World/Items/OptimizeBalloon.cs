namespace Knockabout.Game;

/// <summary>Gives a balloon a stiff string in place of a live one on a device with little memory.</summary>
public sealed class OptimizeBalloon : Component
{
    const int LittleMemoryMb = 4096;

    internal SceneObject _objLine = null!;
    internal SceneObject _objFakeLine = null!;

    protected override void OnStarted()
    {
        bool isLittle = App.Device.MemoryMegabytes <= LittleMemoryMb;
        _objLine.SetActive(!isLittle);
        _objFakeLine.SetActive(isLittle);
    }
}
