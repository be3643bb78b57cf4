namespace Rivetmoor.Playtesting;

public enum FileDamage
{
    Truncated,
    Empty,
    Garbled,
}

/// <summary>Does to a file what a failing disk would.</summary>
public static class FileDamages
{
    private const int BytesGarbled = 4;

    /// <summary>Returns what the file holds afterwards.</summary>
    public static byte[] ApplyTo(this FileDamage damage, string path, RandomSource dice)
    {
        byte[] bytes = File.ReadAllBytes(path);
        bytes = damage switch
        {
            FileDamage.Truncated => bytes[..dice.Range(Math.Min(1, bytes.Length), bytes.Length - 1)],
            FileDamage.Empty => [],
            _ => Garbled(bytes, dice),
        };
        File.WriteAllBytes(path, bytes);
        return bytes;
    }

    /// <summary>A few bytes only: garbage from end to end is far easier to notice.</summary>
    private static byte[] Garbled(byte[] sound, RandomSource dice)
    {
        byte[] bytes = sound.Length > 0 ? sound : new byte[BytesGarbled];
        for (int count = 0; count < BytesGarbled; count++)
        {
            bytes[dice.Range(0, bytes.Length)] = (byte)dice.Range(0, byte.MaxValue + 1);
        }

        return bytes;
    }
}
