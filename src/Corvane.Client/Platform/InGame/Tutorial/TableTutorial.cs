namespace Corvane.Mono;

/// <summary>
/// What the tutorials of the games share. The server decides which lesson comes when, and the link hands each one to the
/// tutorial, which shows it its own way; a lesson that has been read asks the server for the next one here.
/// </summary>
public abstract class TableTutorial : Component
{
    /// <summary>The name under which the game's server takes "the lesson on screen has been read".</summary>
    protected abstract string NextLessonEvent { get; }

    /// <summary>The table's link, which hands the tutorial its lessons; the template gives it to both.</summary>
    public GameLink link = null!;

    public void AskForNextLesson() => link.CorvaneSend(NextLessonEvent);

    /// <summary>Makes a button breathe, so that the learner sees what to tap; call it every frame.</summary>
    public static void Pulse(SceneObject button, float speed, float threshold) =>
        button.LocalScale = new Vector3(1 + (threshold * (float)Math.Sin(Time.Elapsed * speed)));
}
