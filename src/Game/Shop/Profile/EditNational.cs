using Dromoria.Core;
using Dromoria.Engine.Ui;

namespace Dromoria.Shop;

/// <summary>The nation chooser.</summary>
public sealed class EditNational : TitledMenu
{
    /// <summary>The mark on each flag; only the current nation's is enabled.</summary>
    public required Control[] chooseFlag;

    public void ChooseNation(Control control)
    {
        if (IdOf(control, "Panel ", UserProfile.NUMBER_NATION) is { } nation)
        {
            ProfileManager.userProfile.Nation = nation;
        }

        Store.Flush();
    }

    protected override void MarkChoice()
    {
        for (var nation = 0; nation < chooseFlag.Length; nation++)
        {
            chooseFlag[nation].Enabled = nation == ProfileManager.userProfile.Nation;
        }
    }
}
