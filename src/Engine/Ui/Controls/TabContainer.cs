namespace Dromoria.Engine.Ui;

/// <summary>Shows one of the controls within it at a time.</summary>
public sealed class TabContainer : Control
{
    public int SelectedIndex
    {
        get;
        set
        {
            field = value;
            for (var i = 0; i < Children.Count; i++)
            {
                Children[i].Visible = i == value;
            }
        }
    }

    /// <summary>Adds a page that fills the container.</summary>
    public T AddPage<T>(T page) where T : Control
    {
        page.Bounds = Area;
        page.Visible = Children.Count == SelectedIndex;
        return Add(page);
    }
}
