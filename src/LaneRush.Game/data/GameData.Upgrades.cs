/*
 * Prices every upgrade step of the eleven cars, separately for top speed, brake, acceleration and
 * fuel. A lookup takes the car id and then the current level, and the figure bought is the one at
 * level + 1 in the matching performance table. For example, raising car 3's speed from level 1 to
 * 2 costs upMaxSpeed[3][1], 3000 coins, and moves carSpeed[3] from 165 to 180. The currency is not
 * stored here but comes from coinsOrDia, so changing an entry there revalues a car's rows without
 * touching a number.
 */
namespace LaneRush.Data;

internal static partial class GameData
{
    // Entry k is the price of raising an attribute from level k to k + 1, in the car's currency.
    public static readonly int[] maxspeedCar0 = { 100, 200, 300, 500 };
    public static readonly int[] maxspeedCar1 = { 1000, 2000, 3000, 5000 };
    /// <summary>
    /// Small because car 2 pays in diamonds, as cars 4, 6 and 8 do: 100 diamonds for the whole row,
    /// against 11000 coins for car 1.
    /// </summary>
    public static readonly int[] maxspeedCar2 = { 10, 20, 30, 40 };
    public static readonly int[] maxspeedCar3 = { 2000, 3000, 5000, 7000 };
    /// <summary>
    /// Steps may repeat a price; the row still adds up to 100 diamonds, like car 2's.
    /// </summary>
    public static readonly int[] maxspeedCar4 = { 20, 20, 30, 30 };
    public static readonly int[] maxspeedCar5 = { 3000, 4000, 6000, 8000 };
    public static readonly int[] maxspeedCar6 = { 20, 50, 80, 100 };
    public static readonly int[] maxspeedCar7 = { 5000, 7000, 9000, 12000 };
    public static readonly int[] maxspeedCar8 = { 50, 80, 100, 200 };
    public static readonly int[] maxspeedCar9 = { 8000, 15000, 20000, 30000 };
    public static readonly int[] maxspeedCar10 = { 10000, 20000, 30000, 40000 };

    public static readonly int[][] upMaxSpeed =
    {
        maxspeedCar0, maxspeedCar1, maxspeedCar2, maxspeedCar3, maxspeedCar4, maxspeedCar5,
        maxspeedCar6, maxspeedCar7, maxspeedCar8, maxspeedCar9, maxspeedCar10,
    };

    /// <summary>
    /// The brake, acceleration and fuel rows repeat the speed prices car by car, yet each is its
    /// own array. Repricing a car evenly therefore takes four edits.
    /// </summary>
    public static readonly int[] brakeCar0 = { 100, 200, 300, 500 };
    public static readonly int[] brakeCar1 = { 1000, 2000, 3000, 5000 };
    public static readonly int[] brakeCar2 = { 10, 20, 30, 40 };
    public static readonly int[] brakeCar3 = { 2000, 3000, 5000, 7000 };
    public static readonly int[] brakeCar4 = { 20, 20, 30, 30 };
    public static readonly int[] brakeCar5 = { 3000, 4000, 6000, 8000 };
    public static readonly int[] brakeCar6 = { 20, 50, 80, 100 };
    public static readonly int[] brakeCar7 = { 5000, 7000, 9000, 12000 };
    public static readonly int[] brakeCar8 = { 50, 80, 100, 200 };
    public static readonly int[] brakeCar9 = { 8000, 15000, 20000, 30000 };
    public static readonly int[] brakeCar10 = { 10000, 20000, 30000, 40000 };

    /// <summary>
    /// Rows have four entries for five levels, so a car at level 4 has no next price and index 4
    /// would throw. The level has to be checked before the lookup.
    /// </summary>
    public static readonly int[][] upBrake =
    {
        brakeCar0, brakeCar1, brakeCar2, brakeCar3, brakeCar4, brakeCar5,
        brakeCar6, brakeCar7, brakeCar8, brakeCar9, brakeCar10,
    };

    public static readonly int[] accCar0 = { 100, 200, 300, 500 };
    public static readonly int[] accCar1 = { 1000, 2000, 3000, 5000 };
    public static readonly int[] accCar2 = { 10, 20, 30, 40 };
    public static readonly int[] accCar3 = { 2000, 3000, 5000, 7000 };
    public static readonly int[] accCar4 = { 20, 20, 30, 30 };
    public static readonly int[] accCar5 = { 3000, 4000, 6000, 8000 };
    public static readonly int[] accCar6 = { 20, 50, 80, 100 };
    public static readonly int[] accCar7 = { 5000, 7000, 9000, 12000 };
    public static readonly int[] accCar8 = { 50, 80, 100, 200 };
    public static readonly int[] accCar9 = { 8000, 15000, 20000, 30000 };
    public static readonly int[] accCar10 = { 10000, 20000, 30000, 40000 };

    public static readonly int[][] upAcc =
    {
        accCar0, accCar1, accCar2, accCar3, accCar4, accCar5,
        accCar6, accCar7, accCar8, accCar9, accCar10,
    };

    /// <summary>
    /// The starting 1000 coins pay for three steps of one attribute, 600 in all; the 400 left do
    /// not reach the fourth step's 500.
    /// </summary>
    public static readonly int[] fuelCar0 = { 100, 200, 300, 500 };
    public static readonly int[] fuelCar1 = { 1000, 2000, 3000, 5000 };
    public static readonly int[] fuelCar2 = { 10, 20, 30, 40 };
    public static readonly int[] fuelCar3 = { 2000, 3000, 5000, 7000 };
    public static readonly int[] fuelCar4 = { 20, 20, 30, 30 };
    public static readonly int[] fuelCar5 = { 3000, 4000, 6000, 8000 };
    public static readonly int[] fuelCar6 = { 20, 50, 80, 100 };
    public static readonly int[] fuelCar7 = { 5000, 7000, 9000, 12000 };
    public static readonly int[] fuelCar8 = { 50, 80, 100, 200 };
    public static readonly int[] fuelCar9 = { 8000, 15000, 20000, 30000 };
    /// <summary>
    /// One attribute adds up to 100000 coins, so all four cost 400000, twice the car's purchase
    /// price.
    /// </summary>
    public static readonly int[] fuelCar10 = { 10000, 20000, 30000, 40000 };

    /// <summary>
    /// Rows are matched to cars by position alone, so swapping two names would charge one car the
    /// other's prices, possibly in the wrong currency.
    /// </summary>
    public static readonly int[][] upFuel =
    {
        fuelCar0, fuelCar1, fuelCar2, fuelCar3, fuelCar4, fuelCar5,
        fuelCar6, fuelCar7, fuelCar8, fuelCar9, fuelCar10,
    };
}
