/*
 * Pairs camera positions with the box of space to show and the angles to show it from, leaving the
 * distance to be worked out. Framing.Solve turns the box's corners into the camera's axes and
 * picks the closest point from which they all fit the clear area, so an entry holds no camera
 * coordinates. TrainerOnScreen reads the same entries: it parses the name of the current target's
 * object as a CameraPosition, looks it up here and projects the box onto the canvas. A changed
 * entry therefore moves both the solved view and the area that tips keep clear of.
 */
using static Pravu.Explanation.CameraPosition;
using static Pravu.Explanation.Subjects;

namespace Pravu.Explanation;

/// <summary>What each camera position frames, and from which side. <c>./dev stage</c> shows them all.</summary>
public static class CameraFramings
{
    /// <summary>
    /// Built once. The index form of the initialiser overwrites, so a position entered twice keeps
    /// the later framing without an error, and a position left out makes TrainerOnScreen report no
    /// box for the trainer. Around 0 faces her, 180 is behind her and a negative value is on her
    /// left. The flags choose the clear area and so the distance: StandingHead seen level is 0.53 m
    /// tall and needs 0.53 / (1.36 * tan 16°) = 1.36 m from its front face in NECK_ROTATION_CAM,
    /// but 0.53 / (1.76 * tan 16°) = 1.05 m in MMST_HEAD_ONLY.
    /// </summary>
    public static IReadOnlyDictionary<CameraPosition, Framing> All { get; } =
        new Dictionary<CameraPosition, Framing>
        {
            // Standing
            [TRAINER] = new(Standing, Around: 0, Above: 4),
            [TRAINER_REAR] = new(Standing, Around: 180, Above: 4),
            [TAICHI_TRAINER] = new(StandingWithRoom, Around: 12, Above: 6),
            [TAICHI_TRAINER_FAR] = new(TaiChi, Around: 0, Above: 7),
            [TAICHI_CAMERA_PULLED_BACK] = new(TaiChi, Around: 15, Above: 6),
            [PEACOCKS_TAIL_CAM] = new(TaiChi, Around: 3, Above: 11),
            [BRUSH_KNEE_CAM] = new(TaiChi, Around: 0, Above: 9),
            [PROFILE] = new(ArmsOverhead, Around: 80, Above: 4),
            [PROFILE_RAISED] = new(Standing, Around: 80, Above: 16),
            [BACK_EXTENSION_CAMERA] = new(Standing, Around: 75, Above: 4),
            [SEMI_SQUATS_CAM] = new(StandingWithRoom, Around: 72, Above: 6),
            [TOE_RAISES_WIDE_VIEW] = new(Standing, Around: 78, Above: 6),
            [STANDING_ON_ONE_LEG_CAM] = new(StandingWithRoom, Around: 38, Above: 6),
            [FORTY_FIVE_DEGREE_AIMED_LEFT] = new(StandingWithRoom, Around: -45, Above: 6),
            [HIP_EXTENSION_STANDING_CAMERA] = new(StandingWithRoom, Around: 8, Above: 5),
            [CALF_STRETCH_CAM] = new(StandingWithRoom, Around: 5, Above: 5),
            [STATIONARY_LUNGES_CAM] = new(Lunging, Around: 75, Above: 6),
            [HEEL_TOE_STAND_SIDE] = new(Standing, Around: 48, Above: 8),
            [LEG_SLIDE_TO_THE_SIDE] = new(StandingWithRoom, Around: 0, Above: 12),
            [GOOD_MORNING_STRETCH] = new(Reaching, Around: 25, Above: 5),
            [QUARTER_BODY_TURNS] = new(Standing, Around: 0, Above: 6),
            [HEAD_TILT] = new(Standing, Around: 20, Above: 5),
            [SIDEVIEW_STANDING_MARCHING_IN_PLACE] = new(Standing, Around: 55, Above: 5),
            [TERMINAL_KNEE_EXTENSION_ZOOMED_OUT] = new(Lunging, Around: 80, Above: 6),
            [THREE_QUARTER_HIP_CIRCLES] = new(Standing, Around: 35, Above: 8),
            [THREE_QUARTER_BACK_STANDING] = new(Standing, Around: 140, Above: 8),
            [BACK_THREE_QUARTER_VIEW_STANDING] = new(StandingWithRoom, Around: 140, Above: 8),
            [BACK_THREE_QUARTER_VIEW_CLOSER] = new(SideSteps, Around: 145, Above: 10),
            [BACK_VIEW_SIDE_STEPPING] = new(SideSteps, Around: 180, Above: 10),
            [SIDE_STEPPING_TIMED] = new(SideSteps, Around: 0, Above: 10),
            [BOX_STEP] = new(SteppingPattern, Around: 155, Above: 22),
            [MULTI_DIR_STEPPING] = new(SteppingPattern, Around: 0, Above: 26),

            // Head and arms
            [CHIN_TUCK_CAM] = new(StandingHead, Around: 75, Above: 0),
            [NECK_ROTATION_CAM] = new(StandingHead, Around: 0, Above: 0),
            [HABITUATION_HEAD_TURNS] = new(StandingHead, Around: 0, Above: 2),
            [HABITUATION_UPPER_BODY] = new(StandingTorso, Around: 0, Above: 2),
            [NECK_ROTATION_SITTING] = new(SeatedHead, Around: 0, Above: 2),
            [SHOULDER_ROLLS_ZOOMED_IN] = new(SeatedTorso, Around: 35, Above: 3),
            [DEEP_BREATHING] = new(SeatedTorso, Around: 20, Above: 4),
            [ELBOWS_TOUCH] = new(Seated, Around: 10, Above: 6),
            [WRIST_CLOSEUPS_THREE_QUARTER] = new(SeatedHands, Around: 28, Above: 20),
            [ARM_PRESS_DOWN] = new(Seated, Around: 44, Above: 6),
            [ARM_PRESS_UP] = new(SeatedReaching, Around: 25, Above: 4),
            [OVERHEAD_PRESS_CAMERA] = new(SeatedReaching, Around: 15, Above: 4),
            [SHOULDER_ABDUCTION_CAM] = new(SeatedReaching, Around: 0, Above: 5),
            [ROWING_HORIZONTAL] = new(SeatedTorsoAndArms, Around: 32, Above: 26),
            [FRONT_SEATED_HANDS_BELOW_HEAD] = new(Seated, Around: 25, Above: 6),

            // Legs and feet
            [FOOT_CLOSEUP] = new(Feet, Around: 72, Above: 8),
            [FOOT_CIRCLES] = new(LowerLegs, Around: 80, Above: 8),
            [CLOSEUP_FOOT_ANKLE_ROTATION] = new(LowerLegs, Around: 16, Above: 10),
            [THREE_QUARTER_VIEW_FOCUSED_ON_LEGS] = new(Legs, Around: 70, Above: 6),
            [KNEE_CLOSEUP_LEFT] = new(Knee(-0.1f), Around: -62, Above: 24),
            [KNEE_CLOSEUP_RIGHT] = new(Knee(0.1f), Around: 62, Above: 24),

            // On a chair
            [ONLY_CHAIR] = new(Chair, Around: 30, Above: 12),
            [SIT_TO_STAND_TUTORIAL] = new(Rising, Around: 55, Above: 6),
            [CHAIR_PUSH_UPS] = new(LiftedOffSeat, Around: 58, Above: 6),
            [THREE_QUARTER_VIEW_SPACE_FOR_EXPLANATIONS] = new(ChairOrWall, Around: 42, Above: 7),
            [THREE_QUARTER_VIEW_HIP_ABDUCTION_SITTING] = new(SeatedLegsOut, Around: 44, Above: 14),
            [THREE_QUARTER_VIEW_HIP_FLEXION_SITTING] = new(Seated, Around: 50, Above: 8),
            [HIP_FLEXION_MARCHING_PLACE_SITTING] = new(Seated, Around: 42, Above: 8),
            [ANKLE_PUMPS_SIDE_CAMERA] = new(SeatedShins, Around: 52, Above: 8),
            [TORSO_PROFILE_RAISED_UP] = new(SeatedOrLongSitting, Around: 70, Above: 16),
            [TORSO_PROFILE_RAISED_UP_REVERSE_SHOT] = new(SeatedOrLongSitting, Around: -70, Above: 16),
            [KNEE_FLEXION_STRETCH_SITTING_CAM] = new(Seated, Around: 65, Above: 8),
            [CALF_PRESS_CAM_RIGHT] = new(SeatedLegsOut, Around: 70, Above: 8),
            [CALF_PRESS_CAM_LEFT] = new(SeatedLegsOut, Around: -70, Above: 8),
            [LEG_PRESS_CAMERA] = new(SeatedLegsOut, Around: 60, Above: 8),
            [PAT_MOBES_ZOOMED_OUT] = new(SeatedLegsOut, Around: 25, Above: 14),

            // On the plinth
            [LYINGDOWN_REP_EXERCISE_CAMERA] = new(LyingLow, Around: -16, Above: 28),
            [LYINGDOWN_LOW_ANGLE_CAM] = new(Lying, Around: 0, Above: 10),
            [STRAIGHT_LEG_RAISE_CLOSE_RIGHT] = new(Lying, Around: 0, Above: 14),
            [SHORT_ARC_QUADS_CAMERA] = new(Lying, Around: -14, Above: 14),
            [CLAMSHELLS_CAMERA] = new(LyingLow, Around: 0, Above: 24),
            [ANKLE_PUMPS_WIDE] = new(Lying, Around: -18, Above: 16),
            [ROLLING_IN_BED] = new(Lying, Around: 0, Above: 32),
            [ANKLE_PUMPS_SUPINE_CLOSEUP] = new(LyingFeet, Around: -12, Above: 12),
            [QUADSET_TRAINER_RIGHT] = new(RecliningClose, Around: -36, Above: 16),
            [QUADSET_TRAINER_LEFT] = new(Reclining, Around: -162, Above: 16),
            [QUAD_SETS_OVERHEAD] = new(RecliningClose, Around: -20, Above: 26),
            [BRANDT_DAROFF] = new(EdgeOfPlinth, Around: 0, Above: 8),
            [WALL_SLIDES_CAMERA] = new(FeetOnWall, Around: 12, Above: 12),
            [WALL_SLIDES_LEFT_SIDE_VIEW] = new(FeetOnWall, Around: 168, Above: 12),
            [SCAR_MASSAGE_CLOSEUP_RIGHT] = new(KneeOnPlinth(0.1f), Around: 70, Above: 35),
            [SCAR_MASSAGE_CLOSEUP_LEFT] = new(KneeOnPlinth(-0.1f), Around: -70, Above: 35),

            // On the bike
            [STATIONARY_BIKE_RIGHT_SIDE] = new(Lunging, Around: 82, Above: 5),
            [STATIONARY_BIKE_RIGHT_SIDE_ZOOMED] = new(Cycling, Around: 85, Above: 5),
            [STATIONARY_BIKE_LEFT_SIDE_ZOOMED] = new(Cycling, Around: -85, Above: 5),

            // On steps
            [STEP_UPS_LATERAL_CAMERA] = new(FirstStep(-1), Around: 10, Above: 8),
            [STEP_UPS_LATERAL_CAMERA_RIGHT_SIDE] = new(FirstStep(1), Around: -10, Above: 8),
            [STEP_DOWNS_FORWARD_CAMERA] = new(FirstStep(1), Around: -20, Above: 8),
            [STEP_OVERS_LATERAL_CAMERA] = new(OverAStep, Around: -8, Above: 10),
            [STAIR_CLIMBING_CAMERA] = new(Flight, Around: -8, Above: 6),

            // Walking
            [TRAINER_WALKING] = new(Walk, Around: 60, Above: 8),
            [SIDE_VIEW_WIDE] = new(Walk, Around: 88, Above: 6),
            [HEEL_TOE_WALKING_CAM] = new(Walk, Around: 55, Above: 10),
            [HEEL_TOE_WALKING_BACKWARD] = new(Walk, Around: 70, Above: 8),
            [FOOT_WALKING_CLOSEUP_CAMERA] = new(WalkingFeet, Around: 78, Above: 12),
            [HEEL_WALKING_CLOSEUP_CAMERA] = new(WalkingFeet, Around: 88, Above: 6),
            [MINDFUL_WALKING_FORWARD_CAM] = new(Standing, Around: 80, Above: 6),
            [WALKING_BALANCE] = new(Standing, Around: 28, Above: 8),
            [FIG_8_WALKING_TOP_DOWN_INFINITY_SHAPE] = new(FigureEight, Around: 0, Above: 36),

            // Clinical tests
            [TUG_DEMO] = new(UpAndGo, Around: 72, Above: 14),
            [STS_Test] = new(AtTheTable, Around: 60, Above: 10, UnderTopBanner: true),
            [FOUR_STAGE_BALANCE_TEST] = new(AtTheTable, Around: 80, Above: 10, UnderTopBanner: true),
            [FOUR_STAGE_BALANCE_DEMO] = new(Standing, Around: 70, Above: 22, UnderTopBanner: true),
            [MMST_HEAD_ONLY] = new(StandingHead, Around: 0, Above: 0, InPanel: true),
            [MMST_FULL_BODY] = new(Standing, Around: 15, Above: 5, InPanel: true),
        };
}
