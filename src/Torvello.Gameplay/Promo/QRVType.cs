namespace Torvello.Gameplay.Promo;

public static class QRVType
{
    /// <summary>The store that a build is made for.</summary>
    public enum Channel { NONE, OPPO, VIVO, XIAOMI, HUAWEI, TOPON, P_233, P_4399 }
}
