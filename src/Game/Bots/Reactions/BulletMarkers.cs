namespace Knockabout.Game;

/// <summary>Marks an object as a plain bullet.</summary>
public class Bullet_Sample : Component;

/// <summary>Marks an object as a special bullet.</summary>
public class Bullet_Special : Component;

/// <summary>Marks the first kind of special bullet.</summary>
public class Bullet_S_Number1 : Component;

/// <summary>Marks the second kind of special bullet.</summary>
public class Bullet_S_Number2 : Component;

/// <summary>Marks the third kind of special bullet.</summary>
public class Bullet_S_Number3 : Component;
