global using System.Numerics;
global using LaneRush.Data;
global using LaneRush.Platform;
global using LaneRush.Ui;
