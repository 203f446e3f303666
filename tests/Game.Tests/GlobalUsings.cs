global using CatUtilities;
global using GameInputSpace;
global using Knockabout.Content;
global using Knockabout.Game;
global using Knockabout.Services;
global using PXQ;
global using WEXA;
global using ZanthLib;
