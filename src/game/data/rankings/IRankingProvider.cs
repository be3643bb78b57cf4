namespace Rivetmoor.Rankings;

/// <summary>Says which board a ranking category shows, and how its scores are written.</summary>
public interface IRankingProvider
{
    string leaderboardsKey { get; }

    string ProvideScore(Score score);
}
