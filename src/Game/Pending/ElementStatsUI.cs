namespace Knockabout.Game;

public class ElementStatsUI : RecycleObject;
