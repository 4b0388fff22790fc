namespace Scoopcast.Platform;

/// <summary>Event and parameter names to which the analytics service gives a meaning of its own.</summary>
public static class StandardAnalytics
{
    public const string EventAdImpression = "ad_impression";
    public const string EventCampaignDetails = "campaign_details";
    public const string EventScreenView = "screen_view";

    public const string ParameterCampaign = "campaign";
    public const string ParameterGroupId = "group_id";
    public const string ParameterMedium = "medium";
    public const string ParameterScreenName = "screen_name";
    public const string ParameterSource = "source";
}
