namespace Dromoria.Core;

/// <summary>The line of the player, or of a neighbour on the board.</summary>
public sealed class HighScoreUserInfo
{
    public string user_id = "";
    public string username = "";
    public string score = "";
    public string level = "";
    public string nation = "";
    public string rank = "";

    public override string ToString() => $"{username}(ID:{user_id},Score:{score},Level:{level},Nation:{nation},Rank:{rank})";
}
