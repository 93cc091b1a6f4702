namespace LaneRush.Data;

/// <summary>The catalogue of the player's cars and the car shown in the garage and driven next.</summary>
public sealed class CarManager
{
    public CarManager(int num)
    {
        Instance = this;
        Init(num);
    }

    public static CarManager Instance { get; set; } = null!;

    public List<Car> cars { get; } = new();

    public Car currentCar { get; set; } = null!;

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
        currentColor = currentCar.color;
    }

    public Car GetNextCar() => Select(currentCar == null ? 0 : (cars.IndexOf(currentCar) + 1) % cars.Count);

    public Car GetPreCar() => Select(currentCar == null ? 0 : (cars.IndexOf(currentCar) - 1 + cars.Count) % cars.Count);

    private Car Select(int index)
    {
        currentCar = cars[index];
        return currentCar;
    }
}
