/*
 * Hands out the client for an API key, which the provider keeps.
 */
namespace Pelko.Analytics;

public interface IAttributionService
{
    IAttributionClient GetClient(string apiKey);
}
