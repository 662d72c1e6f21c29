using System.Globalization;
using Tarvix.Bench;

CultureInfo.CurrentCulture = CultureInfo.InvariantCulture;
TimeAway.Measure();
