namespace Drakmoor.Assets;

// The worlds of other suns that both an area's view and its star chart show.
public static partial class Planets
{
    public static Planet Hypnos => Cracked(0xb8c8f0, 0x4858b8, 12) with { Rings = RingSystem(0x8078c0, 0xc0d8f8) };

    public static Planet Leaf => Living(0x106878, new Ramp(0x388858, 0x185840), 0x60f0d0, 12);

    public static Planet Diaspora =>
        Cracked(0x8090a8, 0x60e0ff, 9, molten: true) with
        {
            Rings = RingSystem(Hue.Steel, Hue.Cyan),
        };

    public static Planet Orpheus => Living(0x403888, new Ramp(0x987088, 0xc8a8a0), 0xd090f0, 7);

    public static Planet Kepler => Living(0x107898, new Ramp(0xd8c088, 0x589858, 0x886848), 0x70e0f0, 22);
}
