namespace Torvello.Gameplay.Core;

/// <summary>A balance of coins.</summary>
public class Currency(string id, float stock, string name) : StockRecord(id, name, stock);
