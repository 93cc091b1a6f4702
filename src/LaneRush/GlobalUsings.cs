global using System.Collections;
global using System.Numerics;
global using LaneRush.Platform;
global using Color = LaneRush.Platform.Color;
global using LaneRush.Ui;
global using LaneRush.Services;
global using LaneRush.Data;
global using LaneRush.Audio;
