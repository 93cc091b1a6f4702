global using System.Numerics;
global using LaneRush.Platform;
