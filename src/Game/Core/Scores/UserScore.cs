namespace Dromoria.Core;

/// <summary>One line of a board's top list.</summary>
public sealed class UserScore
{
    public string username = "";
    public string score = "";
    public string level = "";
    public string nation = "";

    public override string ToString() => $"{username}(Score:{score},Level:{level},Nation:{nation})";
}
