namespace Dromoria.Frontend;

public partial class UserInfoScripts
{
    /// <summary>The achievement screen is to open on its title tab.</summary>
    public static bool isLoadingTitle;
}
