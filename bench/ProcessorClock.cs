using System.Diagnostics;

/// <summary>
/// The process's processor time over a span, every thread counted (a software rasteriser's own threads too), in
/// milliseconds: on a shared machine it moves far less with the load than the wall's time.
/// </summary>
internal sealed class ProcessorClock
{
    private readonly Process _process = Process.GetCurrentProcess();
    private TimeSpan _start;

    public void Start()
    {
        _process.Refresh();
        _start = _process.TotalProcessorTime;
    }

    public double Stop()
    {
        _process.Refresh();
        return (_process.TotalProcessorTime - _start).TotalMilliseconds;
    }
}
