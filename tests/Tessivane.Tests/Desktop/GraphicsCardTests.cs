/*
 * Checks how the game decides whether a machine lacks a graphics card, and how long it trusts an
 * earlier answer. The first test builds imitation "dev" and "sys" folders under a temporary
 * directory and passes them in with a made-up environment, so the real machine has no say. The
 * second counts how often a probe runs while the key and the cache file change. The directory is
 * new for every test case and deleted after it.
 */
using Tessivane.Desktop;

namespace Tessivane.Tests;

public sealed class GraphicsCardTests : IDisposable
{
    private readonly string machine = Directory.CreateTempSubdirectory("tessivane-machine-").FullName;

    /// <summary>Device files, each with its driver after a colon where the kernel tells it, and what is set.</summary>
    [Theory]
    [InlineData("", "", true)]
    [InlineData("dri/card0:simpledrm", "", true)]
    [InlineData("dri/card0 dri/renderD128:vgem", "", true)]
    [InlineData("dri/card0 dri/renderD128:i915", "", false)]
    [InlineData("dri/renderD128:vgem dri/renderD129:amdgpu", "", false)]
    [InlineData("dri/renderD128", "", false)]
    [InlineData("nvidiactl nvidia0", "", false)]
    [InlineData("dri/renderD128:i915", "LIBGL_ALWAYS_SOFTWARE=1", true)]
    [InlineData("dri/renderD128:i915", "LIBGL_ALWAYS_SOFTWARE=0", false)]
    [InlineData("nvidiactl", "GALLIUM_DRIVER=llvmpipe", true)]
    [InlineData("dri/renderD128:radeon", "GALLIUM_DRIVER=radeonsi", false)]
    public void Only_a_machine_that_plainly_has_no_card_goes_without_trying(string devices, string set, bool missing)
    {
        // An empty list gives no entries, so the "dev" folder is not even created in that case.
        foreach (var device in devices.Split(' ', StringSplitOptions.RemoveEmptyEntries))
        {
            // "dri/renderD128:vgem" gives the path "dri/renderD128" and the driver "vgem"; without
            // a colon the driver is null and nothing is written under "sys".
            var (path, driver) = device.Split(':') is [var name, var link] ? (name, link) : (device, null);
            var file = Path.Combine(machine, "dev", path);
            Directory.CreateDirectory(Path.GetDirectoryName(file)!);
            File.WriteAllText(file, "");
            if (driver is not null)
            {
                // The link's target does not exist, so the driver can be learned only from the
                // last part of the link's own text.
                var node = Directory.CreateDirectory(Path.Combine(machine, "sys", Path.GetFileName(path), "device")).FullName;
                Directory.CreateSymbolicLink(Path.Combine(node, "driver"), $"../../../bus/pci/drivers/{driver}");
            }
        }

        // An empty string splits into one part, not two, and so leaves the environment empty; a
        // lookup then gives null.
        var environment = set.Split('=') is [var key, var value] ? new Dictionary<string, string> { [key] = value } : [];
        Assert.Equal(missing, GraphicsCard.IsPlainlyMissing(Path.Combine(machine, "dev"), Path.Combine(machine, "sys"), environment.GetValueOrDefault));
    }

    [Fact]
    public void A_probe_is_asked_again_only_when_the_cards_or_the_game_change()
    {
        const string Emulator = "llvmpipe (LLVM 15.0.6, 256 bits)";
        var (folder, asked) = (Path.Combine(machine, "cache"), 0);
        // Probes built here share one counter, so the test sees whether Remembered ran the one it
        // was given.
        Func<string?> Probe(string? answer) => () =>
        {
            asked++;
            return answer;
        };

        Assert.Equal(Emulator, GraphicsCard.Remembered(folder, "renderD128:virtio_gpu build1", Probe(Emulator)));
        Assert.Equal(Emulator, GraphicsCard.Remembered(folder, "renderD128:virtio_gpu build1", Probe("never asked")));
        Assert.Equal(1, asked);

        Assert.Equal("AMD Radeon", GraphicsCard.Remembered(folder, "renderD128:amdgpu build1", Probe("AMD Radeon")));
        // A probe without an answer yields an empty string that is not kept: the next call has the
        // same key and asks again.
        Assert.Equal("", GraphicsCard.Remembered(folder, "renderD128:amdgpu build2", Probe(null)));
        Assert.Equal(Emulator, GraphicsCard.Remembered(folder, "renderD128:amdgpu build2", Probe(Emulator)));
        // A file that holds the key but no answer must not count as remembered. This makes the
        // fifth probe, after two new keys, a failure and its repeat.
        File.WriteAllText(Path.Combine(folder, "graphics.txt"), "renderD128:amdgpu build2");
        Assert.Equal("AMD Radeon", GraphicsCard.Remembered(folder, "renderD128:amdgpu build2", Probe("AMD Radeon")));
        Assert.Equal(5, asked);

        Assert.Equal([true, false, false], [GraphicsCard.IsEmulator(Emulator), GraphicsCard.IsEmulator("AMD Radeon"), GraphicsCard.IsEmulator("")]);
    }

    public void Dispose() => Directory.Delete(machine, recursive: true);
}
