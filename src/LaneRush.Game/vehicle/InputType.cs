/*
 * Tells keyboard from mobile input; a default-initialised value reads as Keyboard.
 */
namespace LaneRush.Vehicle;

internal enum InputType
{
    Keyboard = 0,
    Mobile = 1,
}
