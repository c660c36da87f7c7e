/*
 * Names the screen corners and edge centres a banner can take.
 */
namespace MonsterArcade.Sdk.Ads;

public enum BannerPosition
{
    TopLeft,
    TopCenter,
    TopRight,
    BottomLeft,
    BottomCenter,
    BottomRight,
}
