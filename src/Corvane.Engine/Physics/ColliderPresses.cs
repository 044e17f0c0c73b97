namespace Corvane.Engine;

/// <summary>A component that is told when the pointer comes down on a collider of its object, as the main camera sees it.</summary>
public interface IColliderPressHandler
{
    void OnColliderPressed();
}

/// <summary>Hands the presses that the interface did not take to the colliders under them.</summary>
internal sealed class ColliderPresses : IFrameService
{
    public void Step()
    {
        for (var i = 0; i < Input.Touches.Count; i++)
        {
            if (Input.Touches[i] is { Phase: TouchPhase.Began, OverInterface: false } touch
                && Camera.Main is { } camera
                && Physics.Raycast(camera.ScreenPointToRay(touch.Position), out var hit, camera.Far, camera.CullingMask))
            {
                foreach (var handler in hit.Collider.Object.Components.Where(c => c.IsLive).OfType<IColliderPressHandler>().ToList())
                {
                    Stage.Guard(handler.OnColliderPressed);
                }
            }
        }
    }
}
