namespace Rivetmoor.Playtesting;

/// <summary>
/// Something that runs on a <see cref="TestHost"/>, and so can be played with the <see cref="Driver"/>'s calls.
/// </summary>
public interface IDrivable
{
    TestHost Bench { get; }
}
