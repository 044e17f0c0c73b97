/*
 * Checks the way between screen and world: projecting points, casting rays at colliders, and
 * sending a press to an object. The colliders stand on or near a ray from the origin along Z,
 * which is also where the camera looks in the press test. Tap presses and releases the middle of
 * the canvas, and Target counts the presses that arrive.
 */
namespace Corvane.Engine.Tests;

public sealed class PickingTests : StageTest
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheRayThroughAProjectedPointComesBackToIt(bool orthographic)
    {
        // An offset viewport and a camera turned about three axes keep errors from cancelling out.
        var camera = AddCamera(new Camera { Orthographic = orthographic, Viewport = new Rect(100, 300, 800, 900) });
        camera.Object.Placed(2, 6, -7).Turned(35, -20, 5);
        var point = new Vector3(0.7f, 0.2f, 1.5f);

        var ray = camera.ScreenPointToRay(camera.WorldToScreen(point));

        Assert.True(Vector3.Distance(point, ray.At(Vector3.Distance(ray.Origin, point))) < 1e-3f);
    }

    [Fact]
    public void RightAndUpInTheWorldAreRightAndUpOnTheCanvas()
    {
        var camera = AddCamera(new Camera { FieldOfView = 90 });

        // At depth 2 a 90° view reaches 2 up, so Y = 2 is the top edge, 1920, and X = 1 lies 960 /
        // 2 = 480 right of the middle, 540.
        Assert.True(Vector2.Distance(new Vector2(540 + 480, 1920), camera.WorldToScreen(new Vector3(1, 2, 2))) < 0.01f);
    }

    [Theory]
    [InlineData(100, ~0, "near", 3)]
    [InlineData(100, 1 << 3, "far", 8.5f)]
    [InlineData(8, 1 << 3, null, 0)]
    public void ARayFindsTheNearestColliderWithinItsLengthAndLayers(float length, int layers, string? expected, float distance)
    {
        // Scaled to a radius of 1.5, the sphere is met at 10 - 1.5 = 8.5, beyond a ray of length
        // 8.
        Stage.Add(new SceneObject("far").With(new SphereCollider()).Placed(0, 0, 10).Scaled(3).OnLayer(3));
        // The turn lays the side of 4 along the ray, so the near face is at 5 - 2 = 3.
        Stage.Add(new SceneObject("near").With(new BoxCollider { Size = new Vector3(4, 1, 1) }).Placed(0, 0, 5).Turned(0, 90, 0));
        // Its side is at 0.6 - 0.5 = 0.1, just clear of the ray.
        Stage.Add(new SceneObject("beside").With(new BoxCollider()).Placed(0.6f, 0, 1));
        Stage.Add(new SceneObject("behind").With(new BoxCollider()).Placed(0, 0, -2));
        Stage.Add(new SceneObject("off").With(new BoxCollider { Enabled = false }).Placed(0, 0, 1));

        Physics.Raycast(new Ray(Vector3.Zero, Vector3.UnitZ), out var hit, length, layers);

        Assert.Equal(expected, hit.Collider?.Object.Name);
        Assert.Equal(distance, hit.Distance, 0.001f);
    }

    [Fact]
    public void APressReachesAColliderUnlessTheInterfaceTakesIt()
    {
        AddCamera(new Camera());
        Stage.Add(new SceneObject().With(new BoxCollider()).With(new Target(), out var target).Placed(0, 0, 5));
        var cover = Stage.Add(new SceneObject().With(new Canvas()).With(new Image { BlocksPointer = true }));
        Tap();
        Assert.Equal(0, target.Presses);

        cover.SetActive(false);
        Tap();
        Assert.Equal(1, target.Presses);
    }

    private Camera AddCamera(Camera camera) => Stage.Add(new SceneObject("Camera")).Add(camera);

    private void Tap()
    {
        Frames();
        Stage.Input.Press(Canvas.Size / 2, 0);
        Frames();
        Stage.Input.Release(Canvas.Size / 2, 0);
        Frames();
    }

    private sealed class Target : Component, IColliderPressHandler
    {
        public int Presses { get; private set; }

        public void OnColliderPressed() => Presses++;
    }
}
