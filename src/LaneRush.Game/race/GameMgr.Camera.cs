namespace LaneRush.Race;

// The chase-camera mounts: which one is current, the camera easing to it, and the body lean that suits it.
internal sealed partial class GameMgr
{
    // Body yaw, pitch and roll per camera mount; a motorbike never pitches.
    private static readonly (float Y, float CarX, float CarZ, float MotoZ)[] BodyLean =
    {
        (3f, 0f, 1.5f, -5f),
        (4f, 2f, 4f, -5f),
        (5f, 2f, 4f, -15f),
        (4f, 2f, 4f, -15f),
    };

    /// <summary>The late step: the scene-side camera mount trails the car, the camera eases to its mount.</summary>
    public void GameLateUpdate()
    {
        var gamePlay = GamePlay.Instance;
        follow3.Z = lineCarControl.transform.position.Z - gamePlay.follow.Z;
        // The high mount eases across after the car, so a lane change never leaves the car under the side buttons.
        follow3.X = Mathf.Lerp(follow3.X, lineCarControl.transform.position.X, 1f - DetMath.Exp(-3f * Time.deltaTime));
        gamePlay.CameraFollow3.position = follow3;
        ChangeCameraPosition();
    }

    public void ChangeCameraPosition()
    {
        var car = lineCarControl;
        if (car.isMoto)
            return;
        var container = car.cameraContnier!;
        if (container.parent != tran)
        {
            container.SetParent(tran, true);
            return;
        }
        if (container.localPosition.Length() > 0.001f)
        {
            var k = 10f * Time.deltaTime;
            container.localPosition = Vector3.Lerp(container.localPosition, Vector3.Zero, Mathf.Clamp01(k));
            container.rotation = Rotation.Lerp(container.rotation, tran.rotation, k);
        }
    }

    /// <summary>The camera button: the next mount, wrapping after the last.</summary>
    public void SetCameraParent()
    {
        if (cameraParent.Count == 0)
            return;
        // An index from outside the mounts would throw here with the race loop switched off: it starts over at 0
        var next = currentCameraParentIndex + 1;
        if (next < 0 || next >= cameraParent.Count)
            next = 0;
        var gamePlay = GamePlay.Instance;
        gamePlay.enabled = false;
        currentCameraParentIndex = next;
        tran = cameraParent[currentCameraParentIndex];
        SetCarBodyRotate(currentCameraParentIndex);
        gamePlay.enabled = true;
    }

    /// <summary>Selects mount <paramref name="index"/> without storing it as the current index; an index that names no mount changes nothing.</summary>
    public void SetCameraParent(int index)
    {
        if (index < 0 || index >= cameraParent.Count)
            return;
        tran = cameraParent[index];
        SetCarBodyRotate(index);
    }

    /// <summary>Body-lean coefficients that suit camera mount <paramref name="index"/>; other values change nothing.</summary>
    public void SetCarBodyRotate(int index)
    {
        if (index < 0 || index >= BodyLean.Length)
            return;
        var car = lineCarControl;
        var lean = BodyLean[index];
        car.bodyRotationY = lean.Y;
        car.bodyRotationX = car.isMoto ? 0f : lean.CarX;
        car.bodyRotationZ = car.isMoto ? lean.MotoZ : lean.CarZ;
    }

    // A stored mount outside 0..3 (a damaged settings file) would stop the race at its first frame.
    private static int StoredCameraMount(int stored)
    {
        if (stored is >= 0 and <= 3)
            return stored;
        Log.Warning("Stored camera position " + stored + " is not 0 to 3; using 0");
        return 0;
    }
}
