namespace Dromoria.Engine.Ui;

/// <summary>What lies on top of what, from back to front. Within a layer, what is drawn later lies on top.</summary>
public enum CanvasLayer
{
    Screen,
    Dialog,
    Overlay,
    Cover,
}
