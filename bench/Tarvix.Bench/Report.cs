/*
 * Times a call by the wall clock and prints a figure beside its budget, marked OVER only when it
 * is greater, so an equal value passes.
 */
using System.Diagnostics;

namespace Tarvix.Bench;

internal static class Report
{
    public static double Milliseconds(Action work)
    {
        var start = Stopwatch.GetTimestamp();
        work();
        return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
    }

    public static void Line(string what, double value, double budget, string unit) =>
        Console.WriteLine($"{what,-52}{value,9:0.00} {unit,-3} of {budget,4} {(value <= budget ? "" : " OVER")}");
}
