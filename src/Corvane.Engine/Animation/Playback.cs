/*
 * Moves the objects under one root through a clip's tracks, then runs the clip's drivers and due
 * events. Play only swaps the clip and the slots' sources; nothing moves until Advance, which
 * steps the clock and hands each slot a time and an eased share. Slots outlive clips, so whatever
 * the new clip does not drive eases back to rest. Once a clip that does not loop has ended and its
 * fade is complete, Advance returns at once until the next Play.
 */
namespace Corvane.Engine;

/// <summary>Plays one clip at a time on an object tree, fading into each from whatever pose was last shown.</summary>
internal sealed class Playback(SceneObject root)
{
    /// <summary>
    /// Null marks a target that was not found, so its later tracks are skipped without another
    /// search.
    /// </summary>
    private readonly Dictionary<(string Target, AnimationChannel Channel), Slot?> _byName = [];
    private readonly List<Slot> _slots = [];
    private float _fade;
    private bool _settled;

    public AnimationClip? Clip { get; private set; }

    public float Elapsed { get; private set; }

    /// <summary>Whether the clip has run through at least once.</summary>
    public bool HasFinished => Clip is null || Elapsed >= Clip.Length;

    /// <summary>Starts a clip; with none, everything returns to rest.</summary>
    public void Play(AnimationClip? clip, float fade = 0, float startAt = 0)
    {
        (Clip, Elapsed, _fade, _settled) = (clip, startAt, fade, false);
        // Slots drop their old source before the new tracks are bound; otherwise targets that the
        // new clip lacks would go on following the old one.
        foreach (var slot in _slots)
        {
            slot.Release();
        }

        foreach (var track in clip?.Tracks ?? [])
        {
            SlotOf(track)?.Source = track.Value;
        }
    }

    public void Advance(float seconds)
    {
        if (_settled)
        {
            return;
        }

        var (clip, before) = (Clip, Elapsed);
        Elapsed += seconds;
        var time = clip?.TimeAfter(Elapsed) ?? 0;
        // The comparison keeps a fade of 0 from dividing by zero. The start offset counts towards
        // the fade: from 0.5 with a fade of 1, blending begins half done.
        var share = Elapsed >= _fade ? 1 : Elapsed / _fade;
        foreach (var slot in _slots)
        {
            slot.Show(time, share * share * (3 - 2 * share));
        }

        _settled = share >= 1 && HasFinished && clip?.Loop != true;
        if (clip is null)
        {
            return;
        }

        foreach (var driver in clip.Drivers)
        {
            driver(root, time);
        }

        foreach (var (moment, action) in clip.Events)
        {
            // In a loop, this is the first recurrence at or after before: moment 0.2, length 1 and
            // before 1.1 give 0.2 + 1 * 1 = 1.2.
            var next = clip.Loop ? moment + MathF.Ceiling((before - moment) / clip.Length) * clip.Length : moment;
            // An event exactly at Elapsed is left to the next step, whose before equals it. The
            // settling step has no successor, so it also runs what remains.
            if (before <= next && (next < Elapsed || _settled))
            {
                action(root);
            }
        }
    }

    private Slot? SlotOf(AnimationTrack track)
    {
        if (!_byName.TryGetValue((track.Target, track.Channel), out var slot))
        {
            if ((track.Target.Length == 0 ? root : root.Find(track.Target)) is { } target)
            {
                _slots.Add(slot = new Slot(target, track.Channel));
            }

            _byName[(track.Target, track.Channel)] = slot;
        }

        return slot;
    }

    /// <summary>The position, rotation or scale of one object. It is at rest until a clip first touches it.</summary>
    private sealed class Slot
    {
        private readonly SceneObject _target;
        private readonly AnimationChannel _channel;
        private readonly Vector4 _rest;
        private Vector4 _from;
        private Vector4 _shown;

        public Slot(SceneObject target, AnimationChannel channel)
        {
            (_target, _channel) = (target, channel);
            // Read once, when the slot is created, so that a later clip does not mistake an
            // animated pose for rest.
            _from = _shown = _rest = channel switch
            {
                AnimationChannel.Position => target.LocalPosition.AsVector4(),
                AnimationChannel.Rotation => target.LocalRotation.AsVector4(),
                _ => target.LocalScale.AsVector4(),
            };
        }

        public Func<float, Vector4>? Source { get; set; }

        public void Release() => (_from, Source) = (_shown, null);

        public void Show(float time, float share)
        {
            if (Source is null && _shown == _rest)
            {
                return;
            }

            var goal = Source is null ? _rest : FromRest(Source(time));
            // A full share takes the goal exactly, so a released slot ends equal to _rest and the
            // early return applies.
            _shown = share >= 1 ? goal : Blend(goal, share);
            switch (_channel)
            {
                case AnimationChannel.Position:
                    _target.LocalPosition = _shown.AsVector3();
                    break;
                case AnimationChannel.Rotation:
                    _target.LocalRotation = _shown.AsQuaternion();
                    break;
                default:
                    _target.LocalScale = _shown.AsVector3();
                    break;
            }
        }

        /// <summary>
        /// Tracks hold offsets from rest: position 2 with value 1 shows 3, scale 2 with value 1.5
        /// shows 3. A rotation is applied after the rest rotation.
        /// </summary>
        private Vector4 FromRest(Vector4 value) => _channel switch
        {
            AnimationChannel.Position => _rest + value,
            AnimationChannel.Rotation => (value.AsQuaternion() * _rest.AsQuaternion()).AsVector4(),
            _ => _rest * value,
        };

        private Vector4 Blend(Vector4 goal, float share) => _channel == AnimationChannel.Rotation
            ? Quaternion.Slerp(_from.AsQuaternion(), goal.AsQuaternion(), share).AsVector4()
            : Vector4.Lerp(_from, goal, share);
    }
}
