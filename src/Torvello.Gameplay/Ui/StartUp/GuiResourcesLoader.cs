namespace Torvello.Gameplay.Ui;

/// <summary>The percentage beside a loading bar.</summary>
public sealed class GuiResourcesLoader : Component
{
    public Text? Text { get; init; }

    /// <summary>A build for the browser has no use for it.</summary>
    public bool WebPlayer { get; init; }

    /// <summary>Tenths done.</summary>
    public int State { get; set; }

    protected override void OnCreate()
    {
        if (WebPlayer)
        {
            Object.Destroy();
        }
    }

    protected override void OnStart() => State = 0;

    protected override void OnFrame() => Text?.Set(State * 10, suffix: " %");
}
