namespace Dromoria.Content.Sounds;

/// <summary>Plays one note, held for so many seconds, with its ring after that.</summary>
internal delegate float[] Instrument(float hertz, float seconds);
