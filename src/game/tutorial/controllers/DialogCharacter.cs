namespace Rivetmoor.Tutorial.Controllers;

/// <summary>Who speaks, in which pose, and on which side of the window.</summary>
public enum DialogCharacter
{
    JohnKeyRight = 0,
    JohnBeerRight = 1,
    JohnKeyLeft = 2,
    EmmaRight = 3,
    EmmaLeft = 4,
    None = 5,
}
