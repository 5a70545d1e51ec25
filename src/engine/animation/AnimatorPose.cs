/*
 * Holds one channel for each pair of path and property name, shared by the states of a controller,
 * so that a fade can blend a property whichever clips drive it. Apply sets the channels for one
 * state and remembers what it set; BeginFade turns that into the start of the next fade. Rest
 * values are read on construction, so the pose must be built before its clips change anything.
 */
namespace Tonewheel.Engine;

/// <summary>Every property that any state of an animator drives, so that one state can fade into another.</summary>
sealed class AnimatorPose
{
    sealed class Channel(Component target, AnimatedProperty property, int states)
    {
        public readonly Component Target = target;
        public readonly AnimatedProperty Property = property;
        public readonly Track?[] TrackOfState = new Track?[states];
        /// <summary>
        /// Null for a property that cannot be read; such a channel has nothing to go back to.
        /// </summary>
        public readonly Vector4? Rest = property.Get?.Invoke(target);
        public Vector4? Shown, FadeFrom;
    }

    readonly Channel[] _channels;

    public AnimatorPose(AnimatorController controller, Transform root)
    {
        var channels = new Dictionary<(string, string), Channel>();
        for (int state = 0; state < controller.States.Count; state++)
        {
            foreach (var track in controller.States[state].Clip.Tracks)
            {
                // A track whose target is not found under this root is left out, and the rest of
                // the clip still plays.
                if (track.FindTarget(root) is not { } target)
                    continue;
                var key = (track.Path, track.Property.Name);
                if (!channels.TryGetValue(key, out var channel))
                    channels[key] = channel = new Channel(target, track.Property, controller.States.Count);
                channel.TrackOfState[state] = track;
            }
        }

        _channels = [.. channels.Values];
    }

    /// <summary>Fades start from the pose on show, so one that interrupts another makes no jump.</summary>
    public void BeginFade()
    {
        foreach (var channel in _channels)
            channel.FadeFrom = channel.Shown;
    }

    public void Apply(int state, float time, float weight)
    {
        foreach (var channel in _channels)
        {
            // A state without a track here returns the property to rest: if only the first state
            // moves it from 1 to 5, the second brings it back to 1. With no rest value either, it
            // stays as it is.
            if ((channel.TrackOfState[state]?.ValueAt(time) ?? channel.Rest) is not { } value)
                continue;
            // FadeFrom is null when nothing had been applied before the fade, and the value is
            // then set unblended.
            if (weight < 1 && channel.FadeFrom is { } from)
                value = channel.Property.Blend(from, value, weight);
            channel.Shown = value;
            if (channel.Target.IsAlive())
                channel.Property.Set(channel.Target, value);
        }
    }

    public void Rest()
    {
        foreach (var channel in _channels)
            if (channel.Rest is { } value && channel.Target.IsAlive())
                channel.Property.Set(channel.Target, value);
    }
}
