/*
 * Pairs a function that makes a file's bytes with a flag that puts it under SampleServer's drawing
 * limit.
 */
namespace SampleCatalogue;

internal sealed record SampleFile(Func<byte[]> Make, bool IsDrawn = false);
