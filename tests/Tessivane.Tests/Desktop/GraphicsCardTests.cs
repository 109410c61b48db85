using System.Diagnostics;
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
    [InlineData("dxg", "", false)]
    [InlineData("dri/renderD128:i915", "LIBGL_ALWAYS_SOFTWARE=1", true)]
    [InlineData("dri/renderD128:i915", "LIBGL_ALWAYS_SOFTWARE=true", true)]
    [InlineData("dri/renderD128:i915", "LIBGL_ALWAYS_SOFTWARE=0", false)]
    [InlineData("dri/renderD128:i915", "LIBGL_ALWAYS_SOFTWARE=no", false)]
    [InlineData("dri/renderD128:i915", "LIBGL_ALWAYS_SOFTWARE=F", false)]
    [InlineData("nvidiactl", "GALLIUM_DRIVER=llvmpipe", true)]
    [InlineData("dri/renderD128:radeon", "GALLIUM_DRIVER=radeonsi", false)]
    public void Only_a_machine_that_plainly_has_no_card_goes_without_trying(string devices, string set, bool missing)
    {
        foreach (var device in devices.Split(' ', StringSplitOptions.RemoveEmptyEntries))
        {
            var (path, driver) = device.Split(':') is [var name, var link] ? (name, link) : (device, null);
            var file = Path.Combine(machine, "dev", path);
            Directory.CreateDirectory(Path.GetDirectoryName(file)!);
            File.WriteAllText(file, "");
            if (driver is not null)
            {
                var node = Directory.CreateDirectory(Path.Combine(machine, "sys", Path.GetFileName(path), "device")).FullName;
                Directory.CreateSymbolicLink(Path.Combine(node, "driver"), $"../../../bus/pci/drivers/{driver}");
            }
        }

        var environment = set.Split('=') is [var key, var value] ? new Dictionary<string, string> { [key] = value } : [];
        Assert.Equal(missing, GraphicsCard.IsPlainlyMissing(Path.Combine(machine, "dev"), Path.Combine(machine, "sys"), environment.GetValueOrDefault));
    }

    [Fact]
    public void A_probe_is_asked_again_only_when_the_cards_or_the_game_change()
    {
        const string Emulator = "llvmpipe (LLVM 15.0.6, 256 bits)";
        var (folder, asked) = (Path.Combine(machine, "cache"), 0);
        Func<string?> Probe(string? answer) => () =>
        {
            asked++;
            return answer;
        };

        Assert.Equal(Emulator, GraphicsCard.Remembered(folder, "renderD128:virtio_gpu build1", Probe(Emulator)));
        Assert.Equal(Emulator, GraphicsCard.Remembered(folder, "renderD128:virtio_gpu build1", Probe("never asked")));
        Assert.Equal(1, asked);

        Assert.Equal("AMD Radeon", GraphicsCard.Remembered(folder, "renderD128:amdgpu build1", Probe("AMD Radeon")));
        Assert.Equal("", GraphicsCard.Remembered(folder, "renderD128:amdgpu build2", Probe(null)));
        Assert.Equal(Emulator, GraphicsCard.Remembered(folder, "renderD128:amdgpu build2", Probe(Emulator)));
        File.WriteAllText(Path.Combine(folder, "graphics.txt"), "renderD128:amdgpu build2");
        Assert.Equal("AMD Radeon", GraphicsCard.Remembered(folder, "renderD128:amdgpu build2", Probe("AMD Radeon")));
        Assert.Equal(5, asked);

        Assert.Equal(
            [true, true, false, false],
            [GraphicsCard.IsEmulator(Emulator), GraphicsCard.IsEmulator("Software Rasterizer"), GraphicsCard.IsEmulator("AMD Radeon"), GraphicsCard.IsEmulator("")]);
    }

    [Fact]
    public void A_memory_that_is_a_pipe_is_asked_again_and_replaced()
    {
        var folder = Directory.CreateDirectory(Path.Combine(machine, "cache")).FullName;
        var memory = Path.Combine(folder, "graphics.txt");
        using (var mkfifo = Process.Start("mkfifo", [memory]))
            mkfifo.WaitForExit();

        Assert.Equal("AMD Radeon", GraphicsCard.Remembered(folder, "renderD128:amdgpu build1", () => "AMD Radeon"));
        Assert.Equal(["renderD128:amdgpu build1", "AMD Radeon"], File.ReadAllLines(memory));
    }

    [Fact]
    public void Render_nodes_that_may_not_be_listed_leave_it_to_the_probe()
    {
        // Another process's mapped files, which only the machine's own administrator may list.
        var devices = Directory.CreateDirectory(Path.Combine(machine, "dev")).FullName;
        Directory.CreateSymbolicLink(Path.Combine(devices, "dri"), "/proc/1/map_files");
        Assert.Throws<UnauthorizedAccessException>(() => Directory.EnumerateFileSystemEntries(Path.Combine(devices, "dri")).ToList());

        var nodes = Path.Combine(machine, "sys");
        Assert.False(GraphicsCard.IsPlainlyMissing(devices, nodes, _ => null));
        Assert.Equal(
            [true, false],
            new[] { "llvmpipe (LLVM 15.0.6, 256 bits)", "AMD Radeon" }.Select(renderer => GraphicsCard.IsEmulated(
                devices, nodes, _ => null, Path.Combine(machine, renderer), () => renderer)));
    }

    [Theory]
    [InlineData("/usr/share/dotnet/dotnet", "/game/Tessivane.Desktop.dll", "/game/Tessivane.Desktop.dll --name-the-renderer")]
    [InlineData("/game/Tessivane.Desktop", "/game/Tessivane.Desktop", "--name-the-renderer")]
    [InlineData("/opt/tessivane/tessivane", "/opt/tessivane/tessivane", "--name-the-renderer")]
    public void The_probe_starts_the_game_itself_also_under_the_runtimes_host(string processPath, string entry, string arguments) =>
        Assert.Equal(arguments, string.Join(' ', GlProbe.Arguments(processPath, entry)));

    public void Dispose() => Directory.Delete(machine, recursive: true);
}
