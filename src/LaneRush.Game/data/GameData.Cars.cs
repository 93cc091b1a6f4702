/*
 * Gives four performance figures (top speed, brake, fuel and acceleration) for eleven cars at five
 * upgrade levels. Each car has a named row per figure, and four jagged tables gather those rows so
 * that a lookup needs only a car id and a level. The tables hold references to the named rows, not
 * copies, so an element changed through either name shows in both; readonly fixes the reference,
 * not the numbers. Level 0 is the unimproved car, and the four price steps of an attribute lead up
 * to level 4.
 */
namespace LaneRush.Data;

internal static partial class GameData
{
    // Performance of each car at upgrade levels 0 to 4, read as [car id][level].
    public static readonly float[] car0MaxSpeed = { 121, 125, 130, 135, 140 };
    public static readonly float[] car1MaxSpeed = { 127, 132, 137, 142, 148 };
    /// <summary>
    /// From car 2 on, the first upgrade is worth at least 23, here 135 to 158, while cars 0 and 1
    /// gain only 4 and 5.
    /// </summary>
    public static readonly float[] car2MaxSpeed = { 135, 158, 170, 190, 195 };
    public static readonly float[] car3MaxSpeed = { 140, 165, 180, 205, 210 };
    public static readonly float[] car4MaxSpeed = { 145, 170, 185, 210, 211 };
    public static readonly float[] car5MaxSpeed = { 150, 175, 190, 215, 220 };
    public static readonly float[] car6MaxSpeed = { 160, 185, 195, 225, 225 };
    public static readonly float[] car7MaxSpeed = { 170, 195, 205, 235, 260 };
    public static readonly float[] car8MaxSpeed = { 180, 205, 215, 245, 265 };
    public static readonly float[] car9MaxSpeed = { 190, 215, 225, 255, 270 };
    public static readonly float[] car10MaxSpeed = { 200, 225, 245, 265, 300 };

    /// <summary>
    /// Has to stay below its rows: static initialisers run in textual order, so a row declared
    /// further down would still be null when its reference is stored here.
    /// </summary>
    public static readonly float[][] carSpeed =
    {
        car0MaxSpeed, car1MaxSpeed, car2MaxSpeed, car3MaxSpeed, car4MaxSpeed, car5MaxSpeed, car6MaxSpeed, car7MaxSpeed, car8MaxSpeed, car9MaxSpeed, car10MaxSpeed,
    };

    public static readonly float[] car0Brake = { 6, 9, 11, 13, 15 };
    /// <summary>
    /// Equals car 0 at levels 0 and 1 and pulls ahead only from level 2, with 12 against 11.
    /// </summary>
    public static readonly float[] car1Brake = { 6, 9, 12, 14, 16 };
    public static readonly float[] car2Brake = { 8, 10, 13, 15, 18 };
    public static readonly float[] car3Brake = { 8.5f, 10.5f, 13.5f, 15.5f, 19 };
    public static readonly float[] car4Brake = { 9.5f, 11, 14, 16, 20 };
    public static readonly float[] car5Brake = { 10, 11.5f, 14.5f, 16.5f, 21 };
    public static readonly float[] car6Brake = { 10.5f, 12, 15, 17, 23 };
    public static readonly float[] car7Brake = { 11, 12.5f, 15.5f, 17.5f, 25 };
    public static readonly float[] car8Brake = { 11.5f, 13, 16, 18, 27 };
    public static readonly float[] car9Brake = { 12, 13.5f, 16.5f, 18.5f, 29 };
    public static readonly float[] car10Brake = { 12.5f, 14, 17, 19, 32 };

    /// <summary>
    /// The position in this list is the car id, so carBrake[10][4] is 32, up from 12.5 at level 0.
    /// </summary>
    public static readonly float[][] carBrake =
    {
        car0Brake, car1Brake, car2Brake, car3Brake, car4Brake, car5Brake, car6Brake, car7Brake, car8Brake, car9Brake, car10Brake,
    };

    /// <summary>
    /// The fuel rows of cars 0 to 4 hold the same numbers as their acceleration rows but are
    /// separate arrays, so tuning one leaves the other as it was.
    /// </summary>
    public static readonly float[] car0Fuel = { 2.5f, 4, 6, 8, 9 };
    public static readonly float[] car1Fuel = { 3, 5, 7, 9, 9.5f };
    public static readonly float[] car2Fuel = { 4, 6, 8, 9.5f, 10 };
    public static readonly float[] car3Fuel = { 4.5f, 6.5f, 8.5f, 10, 11 };
    public static readonly float[] car4Fuel = { 5, 7, 9, 10, 12 };
    /// <summary>
    /// Fuel and acceleration part here, at level 2: 10.5 against 9.5. Levels 0 and 1 still agree
    /// for every car.
    /// </summary>
    public static readonly float[] car5Fuel = { 5.5f, 7.5f, 10.5f, 11.5f, 12.5f };
    public static readonly float[] car6Fuel = { 6, 8, 11, 12, 13 };
    public static readonly float[] car7Fuel = { 6.5f, 8.5f, 11.5f, 12.5f, 13.5f };
    public static readonly float[] car8Fuel = { 7, 9, 12, 13, 14 };
    public static readonly float[] car9Fuel = { 7.5f, 9.5f, 12.5f, 13.5f, 14.5f };
    public static readonly float[] car10Fuel = { 8, 10, 13, 14, 16 };

    public static readonly float[][] carFuel =
    {
        car0Fuel, car1Fuel, car2Fuel, car3Fuel, car4Fuel, car5Fuel, car6Fuel, car7Fuel, car8Fuel, car9Fuel, car10Fuel,
    };

    public static readonly float[] car0Acc = { 2.5f, 4, 6, 8, 9 };
    public static readonly float[] car1Acc = { 3, 5, 7, 9, 9.5f };
    public static readonly float[] car2Acc = { 4, 6, 8, 9.5f, 10 };
    public static readonly float[] car3Acc = { 4.5f, 6.5f, 8.5f, 10, 11 };
    public static readonly float[] car4Acc = { 5, 7, 9, 10, 12 };
    /// <summary>
    /// Cars 3, 4 and 5 all stand at 10 on level 3; level 4 separates them again as 11, 12 and 12.5.
    /// </summary>
    public static readonly float[] car5Acc = { 5.5f, 7.5f, 9.5f, 10, 12.5f };
    public static readonly float[] car6Acc = { 6, 8, 10, 12, 14 };
    public static readonly float[] car7Acc = { 6.5f, 8.5f, 10.5f, 12.5f, 14.5f };
    public static readonly float[] car8Acc = { 7, 9, 11, 13, 15 };
    public static readonly float[] car9Acc = { 7.5f, 9.5f, 11.5f, 13.5f, 15.5f };
    public static readonly float[] car10Acc = { 8, 10, 12, 14, 18 };

    /// <summary>
    /// Needs as many rows as the price list has entries, eleven, because that length bounds both
    /// the catalogue and the daily challenge's car. With a twelfth price alone, car id 11 would
    /// index past the end.
    /// </summary>
    public static readonly float[][] carAcc =
    {
        car0Acc, car1Acc, car2Acc, car3Acc, car4Acc, car5Acc, car6Acc, car7Acc, car8Acc, car9Acc, car10Acc,
    };
}
