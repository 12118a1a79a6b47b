using System.Text;
using Xunit.Abstractions;
using Xunit.Sdk;

[assembly: TestCaseOrderer("Pelko.Tests.TestShard", "Pelko.Game.Tests")]

namespace Pelko.Tests;

/// <summary>With PELKO_TEST_SHARD set to "2/8", runs only the third of eight shares of the tests. test.sh sets it.</summary>
public sealed class TestShard : ITestCaseOrderer
{
    public IEnumerable<TTestCase> OrderTestCases<TTestCase>(IEnumerable<TTestCase> testCases)
        where TTestCase : ITestCase
    {
        var shard = Array.ConvertAll((Environment.GetEnvironmentVariable("PELKO_TEST_SHARD") ?? "0/1").Split('/'), uint.Parse);
        return testCases.Where(test => StableHash(test.DisplayName) % shard[1] == shard[0]);
    }

    // A string's own hash code differs from process to process.
    private static uint StableHash(string text) => BitConverter.ToUInt32(System.Security.Cryptography.SHA256.HashData(Encoding.UTF8.GetBytes(text)));
}
