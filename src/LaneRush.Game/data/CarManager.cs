using LaneRush.App;

namespace LaneRush.Data;

/// <summary>The catalogue of the player's cars and the car shown in the garage and driven next.</summary>
internal sealed class CarManager
{
    public CarManager(int num)
    {
        Instance = this;
        Init(num);
    }

    public static CarManager Instance { get => RunSingletons.Current.CarManager!; set => RunSingletons.Current.CarManager = value; }

    public List<Car> cars { get; } = new();

    /// <summary>Changing the car also takes its colour into the garage preview.</summary>
    public Car currentCar
    {
        get => current;
        set
        {
            current = value;
            currentColor = value.color;
        }
    }

    private Car current = null!;

    /// <summary>The car the next race drives: the daily challenge's own car while one is raced, else the current car.</summary>
    public Car RaceCar => GameRun.Current.Daily?.Car ?? current;

    /// <summary>The colour being previewed in the garage.</summary>
    public Color currentColor { get; set; }

    public void Init(int num)
    {
        var templates = GameContext.gameContext?.carTemplates;
        for (var id = 0; id < num; id++)
        {
            var car = new Car(id);
            car.name = templates != null && id < templates.Length ? templates[id].name : "Car" + id;
            cars.Add(car);
        }
        currentCar = cars[0];
        // Car 0 is always owned, whatever the profile says.
        currentCar.Locked = false;
    }

    public Car GetNextCar() => Select(current == null ? 0 : (cars.IndexOf(currentCar) + 1) % cars.Count);

    public Car GetPreCar() => Select(current == null ? 0 : (cars.IndexOf(currentCar) - 1 + cars.Count) % cars.Count);

    private Car Select(int index)
    {
        currentCar = cars[index];
        return currentCar;
    }
}
