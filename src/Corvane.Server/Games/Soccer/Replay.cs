using System.Numerics;
using Corvane.Games.Soccer;

namespace Corvane.Server.Games.Soccer;

/// <summary>The film of a shot: where every piece is in each frame, and what is heard.</summary>
public sealed class Replay(IReadOnlyList<Vector2> start)
{
    public const float FrameSeconds = 0.02f;

    private readonly List<Pose[]> _frames = [];
    private readonly List<(int Frame, EventType Type, float Volume)> _events = [];

    public int FrameCount => _frames.Count;

    public float Seconds => FrameCount * FrameSeconds;

    /// <summary>The side that the ball went in for, fairly or not.</summary>
    public int? Scorer { get; private set; }

    public Vector2[] End => _frames.Count > 0 ? Array.ConvertAll(_frames[^1], pose => pose.Place) : [.. start];

    /// <summary>Takes one frame. It is rounded as it will be sent, so that the server and the tables hold the same numbers.</summary>
    public void Add(Func<int, (Vector2 Place, float Turn)> poseOf)
    {
        var frame = new Pose[Field.PieceCount];
        for (var id = 0; id < frame.Length; id++)
        {
            var (place, turn) = poseOf(id);
            frame[id] = new Pose(new Vector2(Rounded(place.X), Rounded(place.Y)), Rounded(turn));
        }

        _frames.Add(frame);
    }

    /// <summary>Notes an event in the frame that is about to be taken.</summary>
    public void Hear(EventType type, float volume) => _events.Add((FrameCount, type, Rounded(volume)));

    public void Score(int side)
    {
        Scorer = side;
        Hear(EventType.Goal, 0.5f);
    }

    public void Hold(float seconds) => Glide(End, seconds);

    /// <summary>Carries every piece to its place, gently at both ends.</summary>
    public void Glide(IReadOnlyList<Vector2> places, float seconds)
    {
        var (from, frames) = (End, MathF.Max(1, MathF.Round(seconds / FrameSeconds)));
        for (var frame = 1; frame <= frames; frame++)
        {
            var share = frame / frames;
            Add(id => (Vector2.Lerp(from[id], places[id], share * share * (3 - 2 * share)), 0));
        }
    }

    /// <summary>A piece's frames end with its last movement, but even one that never moves has one, which puts it in its place.</summary>
    public Movement ToMovement() => new()
    {
        marbles = [.. Enumerable.Range(0, Field.PieceCount).Select(id => new Marble
        {
            id = id,
            frames = [.. _frames.Take(LastMovement(id) + 1).Select(frame => frame[id].ToFrame())],
        })],
    };

    /// <summary>A goal is credited to its scorer, unless it is a foul; everything else to the shooter.</summary>
    public List<EventFrame> ToEvents(int shooterId, int scorerId, bool isFoul) => _events.ConvertAll(heard => new EventFrame
    {
        userId = heard.Type == EventType.Goal && !isFoul ? scorerId : shooterId,
        frame = heard.Frame,
        type = heard.Type == EventType.Goal && isFoul ? EventType.Foul : heard.Type,
        volume = heard.Volume,
    });

    private static float Rounded(float value) => MathF.Round(value, 3);

    private int LastMovement(int id)
    {
        var last = _frames.Count - 1;
        while (last > 0 && _frames[last][id] == _frames[last - 1][id] with { Turn = 0 })
        {
            last--;
        }

        return last;
    }

    private readonly record struct Pose(Vector2 Place, float Turn)
    {
        public Frame ToFrame() => new() { p = [Place.X, Place.Y, Turn, FrameSeconds] };
    }
}
