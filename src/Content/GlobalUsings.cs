global using static System.MathF;
global using static Knockabout.Content.Palette;
global using static Knockabout.Engine.Graphics.Shapes;
