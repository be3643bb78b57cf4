namespace Rivetmoor.Content.Sounds;

/// <summary>Reverberation: delay lines that feed one another and lose treble on each round.</summary>
internal sealed class Room(float echoSeconds)
{
    private const float Brightness = 0.55f;

    /// <summary>Keeps a dying echo out of the denormal range, where arithmetic is many times slower.</summary>
    private const float Floor = 1e-12f;

    /// <summary>In frames; primes, so that the echoes never line up into a pitch.</summary>
    private static readonly int[] _delays = [743, 941, 1151, 1373, 1613, 1867, 2153, 2459];

    private readonly Line[] _lines = [.. _delays.Select(delay => new Line(delay, echoSeconds))];

    public void Apply(float[] left, float[] right, float wetness)
    {
        for (int frame = 0; frame < left.Length; frame++)
        {
            float sum = 0f;
            foreach (var line in _lines)
            {
                sum += line.Output;
            }

            // Taking twice the mean from every line spreads each echo over all of them without adding energy.
            float spread = (2f * sum / _lines.Length) + Floor;
            float dry = (left[frame] + right[frame]) / _lines.Length;
            for (int index = 0; index < _lines.Length; index++)
            {
                var line = _lines[index];
                (index % 2 == 0 ? left : right)[frame] += line.Output * wetness;
                line.Push(line.Output - spread + (index % 4 < 2 ? dry : -dry));
            }
        }
    }

    private sealed class Line(int delay, float echoSeconds)
    {
        private readonly float[] _samples = new float[delay];
        private readonly float _feedback = MathF.Pow(0.001f, delay / Wave.Rate / echoSeconds);
        private int _position;

        public float Output { get; private set; }

        public void Push(float sample)
        {
            Output += Brightness * ((_samples[_position] * _feedback) - Output);
            _samples[_position] = sample;
            _position = _position + 1 == _samples.Length ? 0 : _position + 1;
        }
    }
}
