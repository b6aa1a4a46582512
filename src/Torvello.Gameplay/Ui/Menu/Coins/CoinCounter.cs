namespace Torvello.Gameplay.Ui;

/// <summary>One balance on show.</summary>
public sealed class CoinCounter(Text text)
{
    private const float Rate = 2;
    private const float SnapGap = 3;

    // Wider than the stock's own type, in which the last steps towards a balance of millions would round to nothing.
    private double _shown;

    /// <summary>The balance is rising, and its coin is animated.</summary>
    public bool IsAdding { get; private set; }

    public void Show(double amount)
    {
        _shown = amount;
        text.Value = Configuration.Instance.NumberToString((float)amount, 0);
    }

    public void RollTo(float stock, float seconds)
    {
        if (_shown == stock)
        {
            IsAdding = false;
            return;
        }
        double next = double.Lerp(_shown, stock, Maths.Clamp01(Rate * seconds));
        IsAdding |= stock > next;
        Show(Math.Abs(stock - next) <= SnapGap ? stock : next);
    }
}
