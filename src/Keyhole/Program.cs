using Keyhole.Engine;

namespace Keyhole;

public static class Program
{
    public static int Main(string[] args)
    {
        using var host = new HeadlessHost();
        host.Step(args.Length);
        return 0;
    }
}
