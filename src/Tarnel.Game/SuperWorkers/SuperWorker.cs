namespace Tarnel.Game.SuperWorkers;

/// <summary>The super workers. A worker's rarity comes from its table row, never from its name.</summary>
public enum SuperWorker
{
    None = -1,
    F1_C_Toaster = 1,
    F1_C_Can = 2,
    F1_C_MP3Player = 3,
    F1_C_Circuit = 4,
    F1_C_Computer = 5,
    F1_C_Engine = 6,
    F1_C_Telescope = 7,
    F1_R_PlasticBar = 8,
    F1_R_Phone = 9,
    F0_E_Thor = 10,
    F1_C_WalkieTalkie = 11,
    F2_C_Rollerblade = 12,
    F2_C_CruiseEngine = 13,
    F2_C_Wing = 14,
    F2_C_FusionEngine = 15,
    F3_C_Yoyo = 16,
    F3_C_Frisbee = 17,
    F4_C_TennisBall = 18,
    F4_C_Blackbelt = 19,
    F1_R_VRHeadset = 20,
    F1_R_Radio = 21,
    F2_R_Train = 22,
    F2_R_Truck = 23,
    F3_R_ToyRobot = 24,
    F4_R_SnowBoard = 25,
    F0_E_SpeedsterGirl = 26,
}
