namespace Vorhelm.Content;

/// <summary>Moves, times and retunes a part of an effect.</summary>
internal static class EffectParts
{
    extension(Emitter[] part)
    {
        public Emitter[] Tuned(Func<Emitter, Emitter> change) => [.. part.Select(change)];

        public Emitter[] After(float seconds) => part.Tuned(e => e with { Delay = e.Delay + seconds });

        public Emitter[] At(float x, float y, float z) =>
            part.Tuned(e => e with { Offset = e.Offset + new Vector3(x, y, z) });

        public Emitter[] Raised(float height) => part.At(0, height, 0);

        /// <summary>The same motion, taking so many times as long.</summary>
        public Emitter[] Slower(float times) =>
            part.Tuned(e =>
                e with
                {
                    Delay = e.Delay * times,
                    Over = e.Over * times,
                    Life = e.Life * times,
                    Lift = e.Lift * (1 / times),
                    Gravity = e.Gravity / (times * times),
                }
            );

        /// <summary>Makes a looping part end by itself.</summary>
        public Emitter[] For(float seconds) =>
            part.Tuned(e =>
                e.Loops
                    ? e with
                    {
                        Loops = false,
                        Over = seconds,
                        Count = Maths.CeilToInt(e.Count * seconds / e.Over),
                    }
                    : e
            );

        /// <summary>Makes a part loop, giving out its particles evenly over each period.</summary>
        public Emitter[] Every(float seconds) => part.Tuned(e => e with { Loops = true, Over = seconds });

        /// <summary>Copies in a row ahead, one after another: a fissure, a line of spikes.</summary>
        public Emitter[] InRow(int count, float spacing, float interval) =>
            [.. Enumerable.Range(0, count).SelectMany(i => part.At(0, 0, i * spacing).After(i * interval))];

        public Emitter[] InCircle(int count, float radius, float interval = 0) =>
            [
                .. Enumerable
                    .Range(0, count)
                    .Select(i => (Place: Vector3.Heading(360f * i / count) * radius, Delay: i * interval))
                    .SelectMany(copy => part.At(copy.Place.X, 0, copy.Place.Z).After(copy.Delay)),
            ];
    }
}
