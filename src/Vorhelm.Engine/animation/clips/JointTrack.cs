namespace Vorhelm.Engine;

/// <summary>One channel of one joint over a clip, as evenly spaced offsets from rest.</summary>
internal sealed record JointTrack(string Joint, JointChannel Channel, Vector3[] Samples)
{
    public Vector3 Sample(float share)
    {
        var position = share * (Samples.Length - 1);
        var index = Math.Min((int)position, Samples.Length - 2);
        return Vector3.Lerp(Samples[index], Samples[index + 1], position - index);
    }
}

/// <summary>Anything else that a clip sets on a named object: an opacity, a fill, a material value.</summary>
internal sealed record ValueTrack(string Target, Action<SceneObject, float> Apply, Func<float, float> ValueAt);
