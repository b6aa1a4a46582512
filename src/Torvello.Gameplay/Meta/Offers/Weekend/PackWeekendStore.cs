namespace Torvello.Gameplay.Meta;

/// <summary>Puts this weekend's pack on the store's weekend tile.</summary>
public sealed class PackWeekendStore(WeekendPackView view) : Component
{
    protected override void OnStart()
    {
        if (WeekendPackManager.Instance.getCurrentPack() is { IsNull: false } pack)
        {
            view.Show(pack);
        }
    }
}
