namespace Dromoria.Harness;

/// <summary>A host with no window, whose calendar is moved by hand and which records what it is asked to do.</summary>
public sealed class HeadlessHost : IHost
{
    public bool IsHeadless => true;

    public DateTime Now { get; set; }

    public IAudioOutput? Audio { get; set; }

    public string ClipboardText { get; set; } = "";

    public List<Uri> OpenedLinks { get; } = [];

    public int Vibrations { get; private set; }

    public void OpenLink(Uri address) => OpenedLinks.Add(address);

    public void Vibrate() => Vibrations++;
}
