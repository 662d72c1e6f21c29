/*
 * Runs the one measurement that the arguments name and returns 0, or prints the usage and returns
 * 2. The culture is set before anything else, so that numbers are parsed and printed with a
 * decimal point whatever the machine's language.
 */
using System.Globalization;
using Tarvix.Bench;

// One measurement to a process, so that none finds code or pictures warmed up by another.
CultureInfo.CurrentCulture = CultureInfo.InvariantCulture;
switch (args)
{
    case ["away"]:
        TimeAway.Measure();
        return 0;
    case ["headless"]:
        Frames.MeasureHeadless();
        return 0;
    case ["drawn"]:
        Frames.MeasureDrawn();
        return 0;
    case ["glide"]:
        Frames.MeasureGlide();
        return 0;
    case ["splash"]:
        SplashWave.Measure();
        return 0;
    case ["edges"]:
        WaveEdges.Measure();
        return 0;
    case ["burst"]:
        WaveEdges.MeasureBurst();
        return 0;
    case ["screens"]:
        FirstOpenings.Measure();
        return 0;
    case ["waves"]:
        Crowds.MeasureLateWaves();
        return 0;
    case ["crowd"]:
        Crowds.MeasureCrowd();
        return 0;
    case ["victory"]:
        Victory.Measure();
        return 0;
    // Prints a figure taken elsewhere in the same form as the others. A value over its budget is
    // marked in the line but still returns 0; text that is no number throws.
    case ["report", var what, var value, var budget, var unit]:
        Report.Line(what, double.Parse(value), double.Parse(budget), unit);
        return 0;
    default:
        Console.Error.WriteLine("usage: away | headless | drawn | glide | splash | edges | burst | screens | waves | crowd | victory | report WHAT VALUE BUDGET UNIT");
        return 2;
}
