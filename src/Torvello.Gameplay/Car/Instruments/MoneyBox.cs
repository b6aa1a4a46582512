namespace Torvello.Gameplay.Car;

/// <summary>Free ride's purse: the silver in stock, with the run's earnings counted up on top of it.</summary>
public sealed class MoneyBox(SceneObject box, Text textMoney)
{
    private const int CoinsPerFrame = 23;

    private int _counted;

    public SceneObject Box => box;

    /// <summary>What was earned before this screen came, as before a pause, is not counted up again.</summary>
    public void Begin()
    {
        _counted = Game.Instance.getTotalScore();
        UpdateMoney();
    }

    public void UpdateMoney()
    {
        if (box.Active)
        {
            _counted += Math.Clamp(Game.Instance.getTotalScore() - _counted, 0, CoinsPerFrame);
            textMoney.SetGrouped(MyStore.Instance.FindCurrency(eCurrency.coin1)!.stock + _counted);
        }
    }
}
