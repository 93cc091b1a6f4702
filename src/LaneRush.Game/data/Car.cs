namespace LaneRush.Data;

/// <summary>One car of the catalogue: its lock, upgrade levels and colour, and the figures they give.</summary>
internal sealed class Car
{
    public const string C_ACTIVE = "C.active";
    public const string INT_SPEEDLEVEL = "INT_SPEEDLEVEL";
    public const string INT_BRAKELEVEL = "INT_BRAKELEVEL";
    public const string INT_FUELLEVEL = "INT_FUELLEVEL";
    public const string INT_ACCLEVEL = "INT_ACCLEVEL";
    public const string STR_COLOR = "STR_COLOR";

    /// <summary>The top upgrade level of every attribute.</summary>
    public const int MaxLevel = 4;

    public readonly int id;
    public string name = "";
    public bool locked;
    public int speedLevel;
    public int brakeLevel;
    public int fuelLevel;
    public int accLevel;
    public Color color;
    public readonly int price;
    public readonly bool coinsOrDia;
    public CarLevel carLevel = CarLevel.A;

    // This car's part of the profile: its keys are the prefixes followed by its id.
    private readonly StoredValue<bool> lockedValue;
    private readonly StoredValue<int> speedValue, brakeValue, fuelValue, accValue;
    private readonly StoredValue<Color> colorValue;

    public Car(int id)
    {
        this.id = id;
        lockedValue = Stored.Flag(C_ACTIVE + id, true);
        speedValue = Stored.Int(INT_SPEEDLEVEL + id, 0, 0, MaxLevel);
        brakeValue = Stored.Int(INT_BRAKELEVEL + id, 0, 0, MaxLevel);
        fuelValue = Stored.Int(INT_FUELLEVEL + id, 0, 0, MaxLevel);
        accValue = Stored.Int(INT_ACCLEVEL + id, 0, 0, MaxLevel);
        colorValue = Stored.Colour(STR_COLOR + id, TemplateColor(id));
        locked = lockedValue.Read();
        speedLevel = speedValue.Read();
        brakeLevel = brakeValue.Read();
        fuelLevel = fuelValue.Read();
        accLevel = accValue.Read();
        color = colorValue.Read();
        coinsOrDia = GameData.coinsOrDia[id] == 0;
        price = GameData.price[id];
    }

    /// <summary>Car <paramref name="id"/> as it leaves the factory: every upgrade at level 0 and its template's paint; changes of it are never stored.</summary>
    public static Car AtBase(int id, string name)
    {
        var car = new Car(id) { name = name, speedLevel = 0, brakeLevel = 0, fuelLevel = 0, accLevel = 0 };
        car.color = TemplateColor(id);
        return car;
    }

    /// <summary>Locking or unlocking is flushed at once, so a purchase survives an abrupt end of the program.</summary>
    public bool Locked
    {
        get => locked;
        set => lockedValue.Save(locked = value);
    }

    public int SpeedLevel { get => speedLevel; set => speedValue.Write(speedLevel = value); }
    public int BrakeLevel { get => brakeLevel; set => brakeValue.Write(brakeLevel = value); }
    public int FuelLevel { get => fuelLevel; set => fuelValue.Write(fuelLevel = value); }
    public int AccLevel { get => accLevel; set => accValue.Write(accLevel = value); }
    public Color Color { get => color; set => colorValue.Write(color = value); }

    public float MaxSpeed => At(GameData.carSpeed[id], speedLevel);
    public float Brake => At(GameData.carBrake[id], brakeLevel);
    public float Fuel => At(GameData.carFuel[id], fuelLevel);
    public float Acc => At(GameData.carAcc[id], accLevel);

    /// <summary>The value after the next upgrade, 0 at the top level (shown as "MAX").</summary>
    public float NextMaxSpeed => Next(GameData.carSpeed[id], speedLevel);
    public float NextBrake => Next(GameData.carBrake[id], brakeLevel);
    public float NextFuel => Next(GameData.carFuel[id], fuelLevel);
    public float NextAcc => Next(GameData.carAcc[id], accLevel);

    /// <summary>The price of the next upgrade in the car's currency, 0 at the top level.</summary>
    public int NextSpeedCoins => Price(GameData.upMaxSpeed[id], speedLevel);
    public int NextBrakeCoins => Price(GameData.upBrake[id], brakeLevel);
    public int NextFuelCoins => Price(GameData.upFuel[id], fuelLevel);
    public int NextAccCoins => Price(GameData.upAcc[id], accLevel);

    /// <summary>True when the car is paid for in coins, false in diamonds.</summary>
    public bool CoinsOrDia => coinsOrDia;

    // A stored level outside 0..4 (a hand-edited profile) reads the nearest end of the row.
    private static float At(float[] row, int level) => row[Math.Clamp(level, 0, row.Length - 1)];

    private static float Next(float[] row, int level) => level + 1 >= 0 && level + 1 < row.Length ? row[level + 1] : 0;

    private static int Price(int[] row, int level) => level >= 0 && level < row.Length ? row[level] : 0;

    private static Color TemplateColor(int id)
    {
        var templates = GameContext.gameContext?.carTemplates;
        if (templates == null || id >= templates.Length)
            return Color.white;
        return templates[id].bodyMaterial?.color ?? Color.white;
    }
}
