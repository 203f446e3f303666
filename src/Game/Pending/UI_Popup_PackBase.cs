/*
 * A component whose Setup accepts package data without storing it.
 */
namespace Knockabout.Game;

public class UI_Popup_PackBase : Component
{
    public void Setup(PackageStaticData data) { }
}
