/*
 * A data asset whose LoadAllBadges call returns without changing any state.
 */
namespace Knockabout.Game;

public class BadgeData : DataAsset
{
    public void LoadAllBadges() { }
}
