/*
 * Breaks a running game by hand, closing all screens and spoiling gold and a car, and checks that
 * MonkeyFindings and WayOut, both content with the game before that, now report it.
 */
namespace Torvello.Tests;

/// <summary>The monkey's zeros are worth something only if it notices trouble.</summary>
public sealed class MonkeyTests
{
    [Fact]
    public void ItNoticesADeadEndADebtAndALoss()
    {
        var findings = new MonkeyFindings();
        using var sitting = new MonkeySitting(new Dice(1), findings, rich: true);
        Assert.True(new WayOut(sitting).Exists());
        Assert.Empty(findings.Errors);

        GuiManager.Instance.DestroyAllGui();
        MyStore.Instance.FindCurrency(eCurrency.coin2)!.stock = -1;
        MyStore.Instance.FindCar(eCar.carGolf)!.stock = 0;
        sitting.Run(0.1f);

        Assert.Equal(2, findings.Errors.Count);
        Assert.False(new WayOut(sitting).Exists());
    }
}
